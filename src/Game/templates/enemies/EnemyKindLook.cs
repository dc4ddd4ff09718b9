using Platform.Content;
using Platform.Rendering;

/// <summary>
/// How one kind of enemy looks: its colours ("#RRGGBB"), the textures laid over them, its proportions
/// against the standard figure, what it wears and holds, and how it winds up its attack. Its height
/// and width are the template's, as they set its colliders.
/// </summary>
public sealed class EnemyKindLook : IValidated
{
    public string skin = "#C89A78";
    public string tunic = "#7A3B2A";
    public string legs = "#4A3A2E";
    /// <summary>Belt, boots and bracers.</summary>
    public string trim = "#2E241C";
    public string headgearColor = "#5A6470";
    /// <summary>A surface of <see cref="SurfaceLibrary.names"/>, or null for the plain colour.</summary>
    public string? headgearSurface;
    public string gearColor = "#7A5233";
    public string? gearSurface;
    /// <summary>The light a caster's staff holds, with its halo's opacity.</summary>
    public string glow = "#7FE3FF";
    public FigureHeadgear headgear;
    public FigureGear gear;
    public FigureAttack attack;
    /// <summary>The tunic falls to the ankles as a robe.</summary>
    public bool robe;
    /// <summary>Chest width against the body's width.</summary>
    public float shoulders = 1f;
    /// <summary>Thickness of arms and legs against the standard figure's.</summary>
    public float bulk = 1f;
    /// <summary>Head size against the standard figure's.</summary>
    public float headSize = 1f;
    /// <summary>Degrees the back bends forward at rest.</summary>
    public float hunch;
    /// <summary>Metres: the held gear's length (club, sword, bow, staff) or size (ice chunk).</summary>
    public float gearLength = 0.8f;

    public void Validate(ContentErrors errors)
    {
        Ranges.HexColor(errors, nameof(skin), skin);
        Ranges.HexColor(errors, nameof(tunic), tunic);
        Ranges.HexColor(errors, nameof(legs), legs);
        Ranges.HexColor(errors, nameof(trim), trim);
        Ranges.HexColor(errors, nameof(headgearColor), headgearColor);
        Ranges.HexColor(errors, nameof(gearColor), gearColor);
        Ranges.HexColor(errors, nameof(glow), glow);
        SurfaceLibrary.CheckName(errors, nameof(headgearSurface), headgearSurface);
        SurfaceLibrary.CheckName(errors, nameof(gearSurface), gearSurface);
        Ranges.Within(errors, nameof(shoulders), shoulders, 0.5f, 2f);
        Ranges.Within(errors, nameof(bulk), bulk, 0.5f, 2.5f);
        Ranges.Within(errors, nameof(headSize), headSize, 0.5f, 2f);
        Ranges.Within(errors, nameof(hunch), hunch, -10f, 45f);
        Ranges.Within(errors, nameof(gearLength), gearLength, 0.1f, 2.5f);
    }


}
