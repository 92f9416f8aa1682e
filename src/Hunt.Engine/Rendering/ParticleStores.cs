using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>
/// The particle stores that emitters have given back, by power-of-two size, for the next emitter that sprays. One
/// set per thread, as a world runs on one; unlike the runtime's shared pool it costs nothing the first time a
/// size comes back.
/// </summary>
internal static class ParticleStores
{
    const int Smallest = 16;

    [ThreadStatic] static List<Stack<Particle[]>>? shelves;

    /// <summary>A store of at least that many particles, holding whatever its last user left in it.</summary>
    public static Particle[] Rent(int atLeast)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Smallest, atLeast));
        var shelf = Shelf(size);
        return shelf.Count > 0 ? shelf.Pop() : new Particle[size];
    }

    public static void Return(Particle[] store)
    {
        if (store.Length < Smallest || !BitOperations.IsPow2(store.Length)) return;
        Shelf(store.Length).Push(store);
    }

    static Stack<Particle[]> Shelf(int size)
    {
        shelves ??= new();
        var index = BitOperations.Log2((uint)size) - BitOperations.Log2(Smallest);
        while (shelves.Count <= index) shelves.Add(new Stack<Particle[]>());
        return shelves[index];
    }
}
