using Platform.Content;

/// <summary>Every particle effect's look by name, and the blast's flash, tuned side by side in one file.</summary>
[ContentType]
public sealed class EffectLooks : IValidated
{
    /// <summary>By the effect's name without "effects/" ("landing-dust", "hit-sparks-light").</summary>
    public Dictionary<string, ParticleLook> looks = new(StringComparer.Ordinal);
    public LightFlashLook? blastFlash;

    /// <summary>The shipped looks.</summary>
    public static EffectLooks shipped =>
        Resources.Load<EffectLooks>(GameAssets.effectLooks) ?? throw new InvalidOperationException($"The content has no effect looks '{GameAssets.effectLooks}'.");

    public ParticleLook Get(string name) =>
        looks.TryGetValue(name, out var look) ? look : throw new InvalidOperationException($"{GameAssets.effectLooks}: looks: no look named '{name}'.");

    public void Validate(ContentErrors errors)
    {
        if (looks.Count == 0)
            errors.Add(nameof(looks), "must name at least one look");
        if (blastFlash is null)
            errors.Add(nameof(blastFlash), "must describe the blast's flash");
        foreach (var (name, look) in looks)
            CheckCompanion(errors, name, look);
    }

    // One step only: a companion with companions of its own could loop back to where it started.
    private void CheckCompanion(ContentErrors errors, string name, ParticleLook look)
    {
        if (look.with.Length == 0)
            return;
        string field = $"{nameof(looks)}.{name}.{nameof(ParticleLook.with)}";
        if (!looks.TryGetValue(look.with, out var companion))
            errors.Add(field, $"no look named '{look.with}'");
        else if (companion.with.Length > 0)
            errors.Add(field, $"'{look.with}' comes with a look of its own; name a look that comes alone");
        else if (look.seconds > 0f && companion.lifetime > look.seconds)
            errors.Add(field, $"'{look.with}' lives {companion.lifetime} s, longer than the {look.seconds} s this effect stays");
    }
}
