using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A wait that ends by handing back one value, kept in the animal itself instead of in a routine: the patrol asks
/// for its wait on every tick it stands at a stop, and a routine each time would cost an allocation per tick and
/// leave stale waits behind that send the animal back to a stop it has already left. Asking again for the value
/// already awaited keeps the first deadline; asking for another value replaces it.
/// </summary>
internal struct TimedAssignment
{
    const double Slack = 1e-6;

    int awaited;
    double due;

    /// <summary>Waits <paramref name="seconds"/> of game time for <paramref name="value"/>, which must not be 0.</summary>
    public void Start(int value, float seconds)
    {
        if (awaited == value) return;
        awaited = value;
        due = Time.GameTimeExact + Math.Max(0f, seconds);
    }

    /// <summary>The awaited value once its time has come (once only), otherwise 0.</summary>
    public int Take()
    {
        if (awaited == 0 || Time.GameTimeExact + Slack < due) return 0;
        var value = awaited;
        awaited = 0;
        return value;
    }
}
