/*
 * Turns the hex colours of one kind's look into the materials FigureBuilder gives to a figure's
 * parts, all made in the constructor and named after the model.
 */
using Platform.Rendering;

/// <summary>One figure's materials, made from its kind's look when it is built.</summary>
public sealed class FigureMaterials
{
    public FigureMaterials(string model, EnemyKindLook look)
    {
        skin = new Material(Color.FromHex(look.skin), model + " skin");
        tunic = new Material(Color.FromHex(look.tunic), model + " tunic");
        legs = new Material(Color.FromHex(look.legs), model + " legs");
        trim = new Material(Color.FromHex(look.trim), model + " trim");
        headgear = new Material(Color.FromHex(look.headgearColor), model + " headgear") { surface = look.headgearSurface };
        gear = new Material(Color.FromHex(look.gearColor), model + " gear") { surface = look.gearSurface };
        var glowColor = Color.FromHex(look.glow);
        // Orb and halo share one colour and differ in alpha alone: whatever alpha the look's glow
        // carries is replaced, by 1 here and by 0.35 for the halo.
        glow = new Material(glowColor with { a = 1f }, model + " glow");
        halo = new Material(glowColor with { a = 0.35f }, model + " halo");
    }

    public Material skin { get; }
    public Material tunic { get; }
    public Material legs { get; }
    public Material trim { get; }
    public Material headgear { get; }
    public Material gear { get; }
    public Material glow { get; }
    public Material halo { get; }
}
