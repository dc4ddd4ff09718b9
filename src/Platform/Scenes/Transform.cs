/*
 * Stores placement relative to the parent and derives world values only when they are read.
 * Setters write the local fields and call MarkDirty, which spreads down to the children; world
 * getters call Refresh, which pulls fresh values from the parents above. World setters convert to
 * local values first, so the local fields remain the one source of truth. SetParent changes the
 * hierarchy and also keeps the scene's root list and each object's scene in step with it.
 */
using System.Numerics;

namespace Platform.Scenes;

/// <summary>
/// Position, rotation and scale relative to the parent. World values are cached and recomputed after a
/// change anywhere above. Axes: x right, y up, z forward.
/// </summary>
public sealed partial class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;
    /// <summary>
    /// A stale transform has only stale descendants. MarkDirty relies on this to stop early, and
    /// Refresh keeps it by refreshing the parents before it clears the flag.
    /// </summary>
    private bool _worldDirty;

    /// <summary>Bumped whenever the world placement goes stale, so physics can tell a moved transform from a still one.</summary>
    internal int version;

    internal Transform(GameObject owner)
    {
        Attach(owner);
        awoken = true;
    }

    public Transform? parent { get; private set; }

    public IReadOnlyList<Transform> children => _children;

    public int childCount => _children.Count;

    public Transform root => parent is null ? this : parent.root;

    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // Under an unrotated parent at x = 10 with scale 2, a world x of 14 is stored as a local x
        // of 2.
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => localRotation = parent is null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>World scale, ignoring any skew from rotated, non-uniformly scaled parents.</summary>
    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return _lossyScale;
        }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, localToWorldMatrix);

    /// <summary>
    /// Uses the rotation alone, so scale and position do not affect the result and its length is
    /// kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, rotation);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        if (Matrix4x4.Invert(localToWorldMatrix, out var worldToLocal))
            return Vector3.Transform(worldPoint, worldToLocal);
        // A transform flattened by a zero scale has no inverse: along a collapsed axis every point is at 0.
        var unturned = Vector3.Transform(worldPoint - position, Quaternion.Inverse(rotation));
        // With scale (2, 0, 1), no rotation and an offset of (4, 3, 4) from this position, the
        // result is (2, 0, 4).
        var scale = lossyScale;
        return new Vector3(SafeDivide(unturned.X, scale.X), SafeDivide(unturned.Y, scale.Y), SafeDivide(unturned.Z, scale.Z));
    }

    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(rotation));

    public void Translate(Vector3 worldOffset) => position += worldOffset;

    /// <summary>
    /// The new turn is multiplied on the right, so it is about the transform's own, already turned
    /// axes.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation *= Euler.ToQuaternion(eulerDegrees);

    /// <summary>Turns the forward axis towards a world point.</summary>
    public void LookAt(Vector3 worldPoint) => rotation = Euler.LookRotation(worldPoint - position, Vector3.UnitY);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent || isDestroyed)
            return;
        // IsChildOf also counts the transform itself, so parenting to itself is refused too; a
        // loop would make root and Refresh recurse without end.
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant '{newParent.name}'.");
        // Read before Reattach, because afterwards the same getters could work against the new
        // parent.
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        Reattach(newParent);
        if (worldPositionStays)
            KeepWorldPlacement(worldPosition, worldRotation, worldScale);
        // Needed when the local values are kept: they have not changed, but the world values they
        // give under the new parent have.
        MarkDirty();
        gameObject.engine.lifecycle.RefreshActivation(gameObject);
    }

    /// <summary>Makes every child a root, keeping its world placement.</summary>
    public void DetachChildren()
    {
        // SetParent takes the child out of this list, so the loop runs from the end. Children A, B
        // therefore join the root list as B, A.
        for (int i = _children.Count - 1; i >= 0; i--)
            _children[i].SetParent(null);
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    /// <summary>The first descendant with this name, searched by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Each part must name a direct child, as in "arm/hand". The first match is followed
            // without going back, so a second "arm" is not tried when the first has no "hand".
            current = current.FindDirectChild(part);
            if (current is null)
                return null;
        }
        return current;
    }

    internal void RemoveFromParent()
    {
        // Only cuts the link; unlike SetParent with null, it does not add the object to the
        // scene's roots.
        parent?._children.Remove(this);
        parent = null;
    }

    private Transform? FindDirectChild(string childName)
    {
        foreach (var child in _children)
        {
            if (child.gameObject.name == childName)
                return child;
        }
        return null;
    }

    private void Reattach(Transform? newParent)
    {
        var scenes = gameObject.engine.scenes;
        // The old place is left while parent still holds its old value, since RemoveRoot does
        // nothing for an object that has a parent.
        if (parent is null)
            scenes.RemoveRoot(gameObject);
        else
            parent._children.Remove(this);
        parent = newParent;
        if (newParent is null)
        {
            // A detached object stays in the scene it was in, so a child of a persistent object
            // becomes a persistent root.
            scenes.AddRoot(gameObject, gameObject.scene);
            return;
        }
        newParent._children.Add(this);
        SetSceneRecursive(newParent.gameObject.scene);
    }

    private void SetSceneRecursive(Scene scene)
    {
        gameObject.scene = scene;
        foreach (var child in _children)
            child.SetSceneRecursive(scene);
    }

    private void KeepWorldPlacement(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        var parentScale = parent?.lossyScale ?? Vector3.One;
        // A world scale of 2 under a parent scale of 4 gives 0.5. The field is written directly
        // because the rotation setter below marks the transform stale.
        _localScale = new Vector3(
            SafeDivide(worldScale.X, parentScale.X),
            SafeDivide(worldScale.Y, parentScale.Y),
            SafeDivide(worldScale.Z, parentScale.Z));
        rotation = worldRotation;
        position = worldPosition;
    }

    /// <summary>
    /// Gives 0 for a zero divisor, so a flattened axis does not put infinity or NaN into the local
    /// values.
    /// </summary>
    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;

    private void MarkDirty()
    {
        if (_worldDirty)
            return;
        _worldDirty = true;
        version++;
        foreach (var child in _children)
            child.MarkDirty();
    }

    private void Refresh()
    {
        if (!_worldDirty)
            return;
        // System.Numerics treats vectors as rows, so the leftmost matrix applies first: scale,
        // rotation, translation, then the parent. Quaternions multiply the other way round, with
        // the parent on the left. Local x = 1 under an unrotated parent at x = 10 with scale 2
        // lands at 12.
        var local = Matrix4x4.CreateScale(_localScale)
            * Matrix4x4.CreateFromQuaternion(_localRotation)
            * Matrix4x4.CreateTranslation(_localPosition);
        if (parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _localToWorld = local * parent.localToWorldMatrix;
            _worldRotation = Quaternion.Normalize(parent.rotation * _localRotation);
            _lossyScale = parent.lossyScale * _localScale;
        }
        _worldDirty = false;
    }
}
