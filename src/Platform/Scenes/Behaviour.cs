namespace Platform.Scenes;

/// <summary>
/// A component with a lifecycle. The engine calls, in this order: <see cref="Awake"/> when the object is
/// first active, <see cref="OnEnable"/> each time it becomes active and enabled, <see cref="Start"/> before
/// its first update, then <see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/> each
/// frame, <see cref="OnDisable"/> when it stops being active and enabled, <see cref="OnDestroy"/> at the end.
/// An exception in one of them is logged and the frame goes on.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || isDestroyed)
                return;
            _enabled = value;
            gameObject.engine.lifecycle.RefreshEnabled(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !isDestroyed && gameObject.activeInHierarchy;

    // OnEnable was delivered and OnDisable is owed.
    internal bool enableDelivered;
    internal bool started;
    internal bool startQueued;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal override void InvokeAwake() => Guard.Run(this, static b => b.Awake());

    internal override void InvokeDestroy() => Guard.Run(this, static b => b.OnDestroy());

    internal void InvokeOnEnable() => Guard.Run(this, static b => b.OnEnable());

    internal void InvokeOnDisable() => Guard.Run(this, static b => b.OnDisable());

    internal void InvokeStart() => Guard.Run(this, static b => b.Start());

    internal void InvokeFixedUpdate() => Guard.Run(this, static b => b.FixedUpdate());

    internal void InvokeUpdate() => Guard.Run(this, static b => b.Update());

    internal void InvokeLateUpdate() => Guard.Run(this, static b => b.LateUpdate());
}
