using Platform.Rendering;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>Lights the blade with a pulsing glow while a blow is held in its charged pose.</summary>
public class PlayerSwordGlow : Behaviour
{
    public PlayerAttackController attacks = null!;

    public MeshRenderer glow = null!;

    public PlayerSwordLook look = null!;

    protected override void LateUpdate()
    {
        glow.visible = attacks.isHoldAction;
        if (!glow.visible)
            return;
        var color = Color.FromHex(look.glow);
        float pulse = 0.75f + 0.25f * MathF.Sin(Time.time * look.glowPulse * 2f * MathF.PI);
        glow.material!.color = color with { a = color.a * pulse };
    }
}
