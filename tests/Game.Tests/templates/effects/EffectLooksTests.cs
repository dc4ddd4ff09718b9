/*
 * Checks the looks that effects are made from, and the effects themselves. The first half puts
 * small JSON catalogues through the content checks, starting from a sound look and breaking one
 * field at a time. The second half calls UseShippedContent, builds effects from their templates in
 * a TestWorld and looks at the particles and lights after some steps. The refusal tests need no
 * templates, as they only read the errors returned.
 */
using System.Numerics;
using GameTests.world;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace GameTests.templates.effects;

public sealed class EffectLooksTests : IDisposable
{
    // A sound look; each case below breaks one field of it.
    private const string Sparks = """
        { "color": "#FFF4B0", "endColor": "#FF5A10", "count": 14, "rate": 0, "lifetime": 0.3, "speed": 5, "size": 0.05,
          "endSize": 0.2, "variation": 0.5, "spread": 30, "radius": 0, "gravity": 0.6, "spin": 8, "seconds": 1, "height": 0, "upward": false, "with": "" }
        """;

    /// <summary>
    /// Belongs to the catalogue as a whole and not to a single look, so its errors start with
    /// blastFlash instead of looks.sparks.
    /// </summary>
    private const string Flash = """
        "blastFlash": { "color": "#FFB060", "intensity": 6, "range": 14, "angle": 150, "height": 4, "seconds": 0.35 }
        """;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sound_look_loads()
    {
        Assert.Empty(CatalogueContent.Errors(("looks/effects", Looks(Sparks))));
    }

    // Columns: a sound field of the look, the same field broken, the start of the error it raises.
    [Theory]
    [InlineData("\"color\": \"#FFF4B0\"", "\"color\": \"yellow\"", "looks.sparks.color: 'yellow' is not a colour")]
    [InlineData("\"count\": 14", "\"count\": 0", "looks.sparks.count: or rate must be above 0")]
    [InlineData("\"lifetime\": 0.3", "\"lifetime\": 0", "looks.sparks.lifetime: must be above 0")]
    [InlineData("\"size\": 0.05", "\"size\": -0.1", "looks.sparks.size: must be above 0")]
    [InlineData("\"spread\": 30", "\"spread\": 270", "looks.sparks.spread: must be within 0..180")]
    [InlineData("\"variation\": 0.5", "\"variation\": 1.5", "looks.sparks.variation: must lie between 0 and 1")]
    [InlineData("\"seconds\": 1", "\"seconds\": 0.1", "looks.sparks.seconds: must be 0 or at least the lifetime")]
    [InlineData("\"count\": 14", "\"count\": 4000", "looks.sparks.count")]
    [InlineData("\"spin\": 8, ", "", "looks.sparks.spin: missing")]
    [InlineData("\"angle\": 150", "\"angle\": 0", "blastFlash.angle: must be within 10..170")]
    [InlineData("\"with\": \"\"", "\"with\": \"smoke\"", "looks.sparks.with: no look named 'smoke'")]
    [InlineData("\"with\": \"\"", "\"with\": \"sparks\"", "looks.sparks.with: 'sparks' comes with a look of its own")]
    public void A_broken_look_is_refused_naming_its_field(string sound, string broken, string error)
    {
        string json = Looks(Sparks);
        // Replace leaves the text unchanged when it finds nothing, so a row whose sound text no
        // longer matches is caught here, not as a puzzling lack of errors.
        Assert.Contains(sound, json);

        var errors = CatalogueContent.Errors(("looks/effects", json.Replace(sound, broken)));

        // One broken field must give one error; a follow-up error from another check would fail
        // the row.
        Assert.Single(errors);
        Assert.StartsWith("content/looks/effects.json: " + error, errors[0]);
    }

    [Fact]
    public void A_companion_that_outlives_the_effect_it_comes_with_is_refused()
    {
        // The dust's seconds go up to 3 along with its lifetime of 2, because a look may not stay
        // for less than its lifetime. That leaves the companion rule as the only one broken: 2 s
        // of dust against the 1 s the chips stay.
        string dust = Sparks.Replace("\"lifetime\": 0.3", "\"lifetime\": 2").Replace("\"seconds\": 1", "\"seconds\": 3");
        string json = $$"""
            { "$type": "EffectLooks", "looks": { "chips": {{Sparks.Replace("\"with\": \"\"", "\"with\": \"dust\"")}}, "dust": {{dust}} }, {{Flash}} }
            """;

        Assert.Equal(["content/looks/effects.json: looks.chips.with: 'dust' lives 2 s, longer than the 1 s this effect stays"], CatalogueContent.Errors(("looks/effects", json)));
    }

    // Columns: effect, the colours of its pieces at birth, its own first.
    [Theory]
    [InlineData("effects/hit-chips-heavy", "hit-chips-heavy", "hit-dust-heavy")]
    [InlineData("effects/cannon-flash", "cannon-flash", "cannon-smoke")]
    public void An_effect_shows_the_look_it_comes_with_beside_its_own(string template, string own, string companion)
    {
        UseShippedContent();
        var effect = Object.Instantiate(Templates.Get(template), default, Quaternion.Identity);
        _world.Step();

        var colours = effect.GetComponentsInChildren<ParticleSystem>().Select(p => p.startColor).ToArray();

        // Exactly two particle systems in this order, the effect's own before its companion's.
        Assert.Equal([EffectLooks.shipped.Get(own).startColor, EffectLooks.shipped.Get(companion).startColor], colours);
    }

    // A missing look would only show when the effect is first made in play: every effect builds here.
    [Fact]
    public void Every_shipped_effect_builds_from_its_look_and_shows_pieces()
    {
        UseShippedContent();
        var built = new List<string>();

        // Copied to a list first, so the loop does not depend on the registry staying unchanged
        // while templates are made.
        foreach (var name in _world.engine.templates.names.ToList())
        {
            if (!name.StartsWith("effects/", StringComparison.Ordinal))
                continue;
            var effect = Object.Instantiate(Templates.Get(name), default, Quaternion.Identity);
            _world.Step();
            // Sums over the effect and its children, so a companion's pieces count as well.
            // Earlier effects are still in the world but are not part of this sum.
            int pieces = effect.GetComponentsInChildren<ParticleSystem>().Sum(p => p.particleCount);
            Assert.True(pieces > 0, $"{name} shows nothing");
            built.Add(name);
        }

        // Two known names show that the loop met real effects; with no name starting with effects/
        // it would pass without checking a thing.
        Assert.Contains(PlayerEffects.LandingDust, built);
        Assert.Contains(HazardTemplates.Blast, built);
    }

    [Fact]
    public void A_blast_flares_a_wide_light_down_from_above_that_dies_away_and_frees_its_place()
    {
        UseShippedContent();
        var look = EffectLooks.shipped.blastFlash!;
        var at = new Vector3(2f, 0f, 30f);
        Object.Instantiate(Templates.Get(HazardTemplates.Blast), at, Quaternion.Identity);
        _world.Step();

        // Kept and read again at the end, which works because the list follows the world as lights
        // come and go.
        var lights = RenderWorld.Of(_world.engine).spotLights;
        var flash = Assert.Single(lights);
        Assert.Equal(at.Y + look.height, flash.transform.position.Y, 0.01f);
        // A forward Y below -0.99 allows a tilt of about 8 degrees from straight down.
        Assert.True(flash.transform.forward.Y < -0.99f, $"the flash points {flash.transform.forward}");
        float early = flash.intensity;
        // One step has already passed, so a little fading is allowed: an intensity of 6 may have
        // dropped to 4.8.
        Assert.InRange(early, look.intensity * 0.8f, look.intensity);

        _world.Run(look.seconds * 0.5);
        // Halfway through, the light must be at half its early strength or less but not yet gone.
        Assert.InRange(flash.intensity, 0.05f * early, 0.5f * early);
        // Brings the total to 1.1 times the flash's seconds, just past its end: 0.385 s for a
        // flash of 0.35 s.
        _world.Run(look.seconds * 0.6);
        Assert.Empty(lights);
    }

    [Theory]
    [InlineData(PickupTemplates.Heart)]
    [InlineData(PickupTemplates.Helmet)]
    public void A_pickup_glimmers_about_itself_while_it_waits(string template)
    {
        UseShippedContent();
        var at = new Vector3(0f, 0f, 20f);
        var pickup = Object.Instantiate(Templates.Get(template), at, Quaternion.Identity);

        // Gives the glimmer time to put out pieces, since it is judged while running and not at
        // birth.
        _world.Run(2);

        var glimmer = pickup.GetComponentInChildren<ParticleSystem>()!;
        Assert.True(glimmer.particleCount > 2, $"{glimmer.particleCount} pieces");
        // Measured from the glimmer and not from the pickup's starting point, so movement of the
        // pickup does not count as straying.
        foreach (var piece in glimmer.particles)
            Assert.True(Vector3.Distance(piece.position, glimmer.transform.position) < 1.2f, $"a piece at {piece.position}");
    }

    private void UseShippedContent()
    {
        // The content is opened before the templates are registered, and tests call this before
        // their first Templates.Get.
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        GameTemplates.Register();
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only doubled ones insert a value.
    /// </summary>
    private static string Looks(string look) => $$"""
        { "$type": "EffectLooks", "looks": { "sparks": {{look}} }, {{Flash}} }
        """;
}
