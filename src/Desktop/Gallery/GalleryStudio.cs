using Desktop.Host;
using Desktop.Rendering;
using Desktop.UI;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>
/// The window and the game the gallery's pictures are staged in: fixed 1/60 s frames only, so what a
/// picture shows depends on the frames stepped before it, never on how fast the machine draws.
/// </summary>
internal sealed class GalleryStudio : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly string _folder;
    private readonly TextWriter _output;
    private readonly SceneRenderer _scene = new();
    private readonly TextRenderer _text = new();
    private readonly WidgetRenderer _widgets;

    public GalleryStudio(Engine engine, RaylibWindow window, string folder, TextWriter output)
    {
        this.engine = engine;
        _window = window;
        _folder = folder;
        _output = output;
        _widgets = new WidgetRenderer(_text);
    }

    public Engine engine { get; }

    /// <summary>Pictures written so far.</summary>
    public int written { get; private set; }

    /// <summary>Names of the pictures, or groups of them, that could not be made; each reason is printed as it happens.</summary>
    public List<string> failures { get; } = new();

    /// <summary>Runs <paramref name="frames"/> frames of the game without drawing them.</summary>
    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            engine.Frame(RunLoop.FixedFrame);
    }

    /// <summary>Steps until <paramref name="done"/> holds or <paramref name="mostFrames"/> have run; false if it never held.</summary>
    public bool StepUntil(Func<bool> done, int mostFrames)
    {
        for (int i = 0; i < mostFrames; i++)
        {
            if (done())
                return true;
            engine.Frame(RunLoop.FixedFrame);
        }
        return done();
    }

    /// <summary>Loads a scene and steps until it has settled in.</summary>
    public void Load(string scene, int settleFrames)
    {
        SceneManager.LoadScene(scene);
        Step(settleFrames);
    }

    /// <summary>Draws the current frame and writes it as <paramref name="name"/>.png; prints what it shows.</summary>
    public void Shoot(string name, string shows)
    {
        string file = Path.Combine(_folder, name + ".png");
        _window.BeginFrame();
        _scene.Draw();
        _widgets.Draw();
        bool saved = Screenshot.Save(file);
        _window.EndFrame();
        if (saved)
        {
            written++;
            _output.WriteLine($"{name}.png: {shows}");
        }
        else
            Fail(name + ".png", "the picture could not be written");
    }

    /// <summary>Records a picture, or a group of them, that could not be staged, and says so.</summary>
    public void Fail(string name, string reason)
    {
        failures.Add(name);
        _output.WriteLine($"{name}: not made: {reason}");
    }

    public void Dispose()
    {
        _text.Dispose();
        _scene.Dispose();
    }
}
