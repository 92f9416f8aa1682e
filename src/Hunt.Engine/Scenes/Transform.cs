/*
 * Holds an object's place in a tree as local position, rotation and scale, and works out the world
 * matrix and world rotation from them when asked. Every change to the local values or a
 * re-parenting ends in MarkDirty, which flags the whole subtree; the next world-space read runs
 * Refresh, which pulls fresh values from the parent chain first. World-space setters convert into
 * the parent's space and store local values, so those remain the single source. Code that writes
 * the local fields directly must call MarkDirty afterwards, or readers keep a stale matrix.
 */
using System.Numerics;

namespace Hunt.Engine.Scenes;

/// <summary>Position, rotation and scale of a game object, relative to its parent.</summary>
public sealed class Transform : Component
{
    [CloneIgnore] Transform? parent;
    [CloneIgnore] readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    [CloneIgnore] Matrix4x4 world = Matrix4x4.Identity;
    [CloneIgnore] Quaternion worldRotation = Quaternion.Identity;
    [CloneIgnore] bool dirty = true;

    /// <summary>Bumped on every change of this transform or an ancestor, so caches can tell when to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>Bumped on every change of any transform, so world-wide caches can skip their scan when nothing moved.</summary>
    internal static int AnyVersion { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>
    /// Angles pass through the quaternion and are read back in [0, 360), so setting an X of -10
    /// reads back as about 350.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => Scenes.Rotation.ToEuler(localRotation);
        set => LocalRotation = Scenes.Rotation.Euler(value);
    }

    /// <summary>
    /// The setter runs the world point back through the parent's matrix; a root has no parent, so
    /// its world and local positions are the same.
    /// </summary>
    public Vector3 Position
    {
        get { Refresh(); return world.Translation; }
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        // World rotation is parent * local, so the local part is the parent's inverse times the
        // wanted value; the order of the factors matters.
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Scenes.Rotation.ToEuler(Rotation);
        set => Rotation = Scenes.Rotation.Euler(value);
    }

    /// <summary>Scale in world space, ignoring any skew of rotated non-uniform parents.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Matrix4x4 LocalToWorldMatrix
    {
        get { Refresh(); return world; }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>
    /// A matrix with a zero scale on some axis has no inverse; the point is then only made relative
    /// to Position, without undoing rotation or scale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : point - Position;

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = Scenes.Rotation.Euler(eulerDegrees);
        // A factor on the right is applied first, so the turn is about the object's own axes; on
        // the left, as below, it is about world axes.
        if (space == Space.Self) LocalRotation = localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        var q = Scenes.Rotation.AngleAxis(degrees, axis);
        if (space == Space.Self) LocalRotation = localRotation * q;
        else Rotation = q * Rotation;
    }

    /// <summary>Turns the object about a world axis through a point, moving and rotating it.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Scenes.Rotation.AngleAxis(degrees, axis);
        // Swings the offset from the point: with the point at the origin, (0, 0, 1) turned 90
        // degrees about +Y lands at (1, 0, 0).
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    /// <summary>Turns to face a point, with world up as the up hint.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var direction = target - Position;
        // A target within about 1e-6 units gives no usable direction, so the rotation is left as
        // it is.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Scenes.Rotation.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            // The first child with the name wins and there is no backtracking: if two children are
            // called "a", "a/b" searches only the first.
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// Counts a transform as a child of itself, which lets SetParent refuse both itself and its
    /// descendants and so keeps the tree free of cycles.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{newParent.Name}'");
        // World values must be read before the link changes, because Refresh would otherwise
        // compute them under the new parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        // When false, the local values are kept, so the object moves along with its new parent's
        // space.
        if (worldPositionStays)
        {
            localPosition = newParent is null ? position : newParent.InverseTransformPoint(position);
            localRotation = newParent is null ? rotation : Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * rotation);
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        MarkDirty();
        GameObject.OnParentChanged();
    }

    /// <summary>
    /// Undoes a parent's scale on one axis: 6 under a parent of 2 gives 3, while under a parent of
    /// 0 the 6 is kept to avoid dividing by zero.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    internal void CopyLocalFrom(Transform other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
        MarkDirty();
    }

    /// <summary>
    /// Only unlinks: unlike SetParent it keeps no world position, marks nothing dirty and does not
    /// call OnParentChanged.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    void MarkDirty()
    {
        Version++;
        AnyVersion++;
        // A dirty leaf needs nothing more, but a dirty node with children still recurses, since
        // each descendant's Version must move on every change.
        if (dirty && children.Count == 0) return;
        dirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    void Refresh()
    {
        if (!dirty) return;
        // Vectors are rows here, so the leftmost factor acts first: scale, then rotation, then
        // translation, then the parent's matrix.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                    Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            world = local;
            worldRotation = localRotation;
        }
        else
        {
            world = local * parent.LocalToWorldMatrix;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        dirty = false;
    }
}
