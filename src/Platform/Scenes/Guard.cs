using Platform.Device;

namespace Platform.Scenes;

/// <summary>Runs a component callback so that its exception is logged instead of stopping the frame.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
