using System.Text.Json.Serialization;
using Platform.Content;
using Platform.Rendering;

/// <summary>
/// How the sword in hand looks: its parts' colours (as "#RRGGBB" or "#RRGGBBAA") and sizes in metres,
/// its blows' trails, the charge glow, the heavy blow's ground ring, and the gentle bob and sway of the view.
/// </summary>
[ContentType]
public class PlayerSwordLook : IValidated
{
    public string steel = "#C9D0D8";
    public string guard = "#B08A3E";
    public string grip = "#4A2E1C";
    public string pommel = "#B08A3E";
    public string skin = "#D9A884";
    public string sleeve = "#3E4A63";

    public float bladeLength = 0.9f;
    public float bladeWidth = 0.075f;
    public float bladeThickness = 0.02f;
    public float tipLength = 0.14f;
    public float fullerWidth = 0.022f;
    public float fullerDepth = 0.006f;
    public float guardWidth = 0.26f;
    public float guardThickness = 0.035f;
    public float gripLength = 0.17f;
    public float gripDiameter = 0.034f;
    public float pommelDiameter = 0.055f;
    public float fistWidth = 0.085f;
    /// <summary>From the back of the hand to the knuckles.</summary>
    public float fistLength = 0.1f;
    public float forearmLength = 0.34f;
    public float forearmDiameter = 0.085f;

    public string lightTrail = "#E8F4FF80";
    public string comboTrail = "#7FE3FF80";
    public string heavyTrail = "#F2C14E90";
    /// <summary>Blades drawn behind the swing, each a step further back in the blow.</summary>
    public int trailSteps = 8;
    /// <summary>Of a blow's length between two of them.</summary>
    public float trailSpacing = 0.02f;
    public float trailWidth = 0.11f;

    public string glow = "#FFC46A70";
    /// <summary>The glow's size against the blade's, across it.</summary>
    public float glowScale = 2.2f;
    /// <summary>Pulses a second while a blow is held charged.</summary>
    public float glowPulse = 3f;

    public string groundRing = "#F2C14EB0";
    public float ringRadius = 1.6f;
    public float ringSeconds = 0.45f;

    /// <summary>Metres the view rises and falls over a stride at full running speed.</summary>
    public float bobHeight = 0.025f;
    /// <summary>Metres the sword sways sideways over a stride.</summary>
    public float swayWidth = 0.018f;
    /// <summary>Metres run per stride (two bobs).</summary>
    public float strideLength = 2.4f;
    /// <summary>Metres a second at which the bob is at its full height.</summary>
    public float fullBobSpeed = 6f;

    [JsonIgnore]
    private PlayerSwordMeshes? _meshes;

    /// <summary>The sword's meshes, made the first time they are asked for and shared by every player built.</summary>
    [JsonIgnore]
    public PlayerSwordMeshes meshes => _meshes ??= new PlayerSwordMeshes(this);

    public void Validate(ContentErrors errors)
    {
        CheckColors(errors, (nameof(steel), steel), (nameof(guard), guard), (nameof(grip), grip),
            (nameof(pommel), pommel), (nameof(skin), skin), (nameof(sleeve), sleeve), (nameof(lightTrail), lightTrail),
            (nameof(comboTrail), comboTrail), (nameof(heavyTrail), heavyTrail), (nameof(glow), glow), (nameof(groundRing), groundRing));
        CheckPositive(errors, (nameof(bladeLength), bladeLength), (nameof(bladeWidth), bladeWidth), (nameof(bladeThickness), bladeThickness),
            (nameof(tipLength), tipLength), (nameof(fullerWidth), fullerWidth), (nameof(guardWidth), guardWidth),
            (nameof(guardThickness), guardThickness), (nameof(gripLength), gripLength), (nameof(gripDiameter), gripDiameter),
            (nameof(pommelDiameter), pommelDiameter), (nameof(fistWidth), fistWidth), (nameof(fistLength), fistLength), (nameof(forearmLength), forearmLength), (nameof(forearmDiameter), forearmDiameter),
            (nameof(trailSpacing), trailSpacing), (nameof(trailWidth), trailWidth), (nameof(glowScale), glowScale),
            (nameof(ringRadius), ringRadius), (nameof(ringSeconds), ringSeconds), (nameof(strideLength), strideLength),
            (nameof(fullBobSpeed), fullBobSpeed));
        if (tipLength >= bladeLength * 0.5f)
            errors.Add(nameof(tipLength), "must be under half the blade's length");
        if (fullerWidth >= bladeWidth * 0.5f)
            errors.Add(nameof(fullerWidth), "must be under half the blade's width");
        if (fullerDepth < 0f || fullerDepth >= bladeThickness * 0.5f)
            errors.Add(nameof(fullerDepth), "must be from 0 to under half the blade's thickness");
        if (trailSteps is < 0 or > 16)
            errors.Add(nameof(trailSteps), "must be from 0 to 16");
        if (bobHeight < 0f || bobHeight > 0.1f)
            errors.Add(nameof(bobHeight), "must be from 0 to 0.1 m");
        if (swayWidth < 0f || swayWidth > 0.1f)
            errors.Add(nameof(swayWidth), "must be from 0 to 0.1 m");
    }

    private static void CheckColors(ContentErrors errors, params ReadOnlySpan<(string field, string value)> colors)
    {
        foreach (var (field, value) in colors)
            Ranges.HexColor(errors, field, value);
    }

    private static void CheckPositive(ContentErrors errors, params ReadOnlySpan<(string field, float value)> sizes)
    {
        foreach (var (field, value) in sizes)
        {
            if (!(value > 0f))
                errors.Add(field, "must be above 0");
        }
    }
}
