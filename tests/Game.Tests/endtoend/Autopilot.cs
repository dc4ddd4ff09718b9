using Platform.Input;
using Platform.Scenes;

namespace GameTests.endtoend;

/// <summary>The bot and its menu pilot on one scripted input, outliving scene loads, as the host starts them.</summary>
internal static class Autopilot
{
    public static MenuPilot Start(ScriptedInput input, bool withBot = true)
    {
        var go = new GameObject("Autoplay");
        if (withBot)
            go.AddComponent<AutoplayBot>().input = input;
        var pilot = go.AddComponent<MenuPilot>();
        pilot.input = input;
        Object.DontDestroyOnLoad(go);
        return pilot;
    }
}
