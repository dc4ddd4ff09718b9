namespace Platform.Physics;

public sealed partial class PhysicsWorld
{
    // Joints wait until both of their bodies are in the world; most connect on the first step after they are built.
    private void ConnectJoints()
    {
        foreach (var joint in _joints)
        {
            if (!joint.isConnected)
                joint.TryConnect(_jitter, this);
        }
    }
}
