using System.Reflection;
using Analytics;
using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Platform.Time;
using R3;

namespace DesktopTests.Host;

/// <summary>
/// What the process-wide state of the game held at one moment: the static access points and singletons
/// (by identity), the application's flags, the exceptions and notices so far, and how many handlers every
/// static event of the game and the engine has.
/// </summary>
internal sealed class ProcessStatics
{
    private readonly Dictionary<string, object?> _references = new()
    {
        ["Engine.current"] = Engine.current,
        ["TimeState.current"] = TimeState.current,
        ["InputState.current"] = InputState.current,
        ["ObservableSystem.DefaultTimeProvider"] = ObservableSystem.DefaultTimeProvider,
        ["ObservableSystem.DefaultFrameProvider"] = ObservableSystem.DefaultFrameProvider,
        ["DataFolder.current"] = StaticAccessPoints.IfSet(static () => DataFolder.current),
        ["Preferences.current"] = StaticAccessPoints.IfSet(static () => Preferences.current),
        ["Resources.current"] = StaticAccessPoints.IfSet(static () => Resources.current),
        ["Haptics.current"] = Haptics.current,
        ["GameSettings.current"] = GameSettings.current,
        ["DataHolder.Instance"] = DataHolder.Instance,
        ["GameManager.Instance"] = GameManager.Instance,
        ["AdsManager.Instance"] = AdsManager.Instance,
        ["GameAnalytics.gameAnalytics"] = GameAnalytics.gameAnalytics,
        ["AilmentFills.current"] = AilmentFills.current,
        ["ShotsReturned.current"] = ShotsReturned.current,
    };

    private readonly Dictionary<string, string> _values = new()
    {
        ["Application.targetFrameRate"] = Application.targetFrameRate.ToString(),
        ["Application.isFocused"] = Application.isFocused.ToString(),
        ["Application.isQuitRequested"] = Application.isQuitRequested.ToString(),
        ["Debug.exceptionCount"] = Debug.exceptionCount.ToString(),
        ["PlayerNotices.posted"] = string.Join(" | ", PlayerNotices.posted),
    };

    public ProcessStatics()
    {
        foreach (var (name, handlers) in StaticEventHandlers())
            _values[name] = handlers.ToString();
    }

    /// <summary>
    /// What differs between the two moments, with both sides. Between two runs, which make their own
    /// engines and services, only whether each is there compares: <paramref name="byIdentity"/> false.
    /// </summary>
    public List<string> DifferencesFrom(ProcessStatics later, bool byIdentity = true)
    {
        var differences = new List<string>();
        foreach (var (name, value) in _references)
        {
            var other = later._references[name];
            if (byIdentity ? !ReferenceEquals(value, other) : (value is null) != (other is null))
                differences.Add($"{name}: {value ?? "null"} became {later._references[name] ?? "null"}");
        }
        foreach (var (name, value) in _values)
        {
            if (later._values.GetValueOrDefault(name) != value)
                differences.Add($"{name}: {value} became {later._values.GetValueOrDefault(name)}");
        }
        return differences;
    }

    // Field-like static events keep their handlers in a static field of the same name.
    private static IEnumerable<(string name, int handlers)> StaticEventHandlers()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var assembly in new[] { typeof(GameManager).Assembly, typeof(Engine).Assembly })
        {
            foreach (var type in assembly.GetTypes())
            {
                foreach (var staticEvent in type.GetEvents(statics))
                {
                    if (type.GetField(staticEvent.Name, statics) is { } field)
                        yield return ($"{type.Name}.{staticEvent.Name} handlers", (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
                }
            }
        }
    }
}
