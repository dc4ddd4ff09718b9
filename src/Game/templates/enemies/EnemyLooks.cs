using Platform.Content;

/// <summary>The look of every enemy kind, side by side in one file, and the flash of a hit.</summary>
[ContentType]
public sealed class EnemyLooks : IValidated
{
    public EnemyKindLook? grunt;
    public EnemyKindLook? guard;
    public EnemyKindLook? brute;
    public EnemyKindLook? archer;
    public EnemyKindLook? thrower;
    public EnemyKindLook? caster;
    /// <summary>Eyes at rest, and aflame on an enemy in a rage ("#RRGGBB").</summary>
    public string eyes = "#1A1A1A";
    public string rageEyes = "#FF2610";
    /// <summary>The tint a struck enemy shows ("#RRGGBB").</summary>
    public string flash = "#FFF2D8";
    /// <summary>Seconds the flash lasts.</summary>
    public float flashSeconds = 0.12f;
    /// <summary>Metres from the view beyond which figures hold still, as the fog hides them there.</summary>
    public float poseDistance = 90f;

    /// <summary>The look of the kind whose model is named so ("grunt").</summary>
    public EnemyKindLook For(string model) => model switch
    {
        "grunt" => grunt!,
        "guard" => guard!,
        "brute" => brute!,
        "archer" => archer!,
        "thrower" => thrower!,
        "caster" => caster!,
        _ => throw new ArgumentException($"No enemy kind '{model}' has a look.", nameof(model)),
    };

    public void Validate(ContentErrors errors)
    {
        Required(errors, nameof(grunt), grunt);
        Required(errors, nameof(guard), guard);
        Required(errors, nameof(brute), brute);
        Required(errors, nameof(archer), archer);
        Required(errors, nameof(thrower), thrower);
        Required(errors, nameof(caster), caster);
        Ranges.HexColor(errors, nameof(eyes), eyes);
        Ranges.HexColor(errors, nameof(rageEyes), rageEyes);
        Ranges.HexColor(errors, nameof(flash), flash);
        Ranges.Within(errors, nameof(flashSeconds), flashSeconds, 0.02f, 1f);
        Ranges.Within(errors, nameof(poseDistance), poseDistance, 20f, 1000f);
    }

    private static void Required(ContentErrors errors, string field, EnemyKindLook? look)
    {
        if (look is null)
            errors.Add(field, "must describe the kind's look");
    }
}
