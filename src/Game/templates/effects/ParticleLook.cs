using Platform.Content;
using Platform.Rendering;

/// <summary>How one effect's pieces look and fly. Its builder only wires it: where it sits, what carries it.</summary>
public sealed class ParticleLook : IValidated
{
    /// <summary>"#RRGGBB" or "#RRGGBBAA" at birth.</summary>
    public string color = "#FFFFFF";
    /// <summary>At the end of life; a lower alpha fades the pieces out.</summary>
    public string endColor = "#FFFFFF";
    /// <summary>Pieces thrown out at once when the effect appears.</summary>
    [AtMost(400)]
    public int count;
    /// <summary>Pieces a second while the effect stays (trails, glimmers); 0 = the burst only.</summary>
    [AtMost(600)]
    public float rate;
    /// <summary>Seconds a piece lives.</summary>
    [AtMost(10)]
    public float lifetime;
    /// <summary>Metres a second at birth.</summary>
    [AtMost(40)]
    public float speed;
    /// <summary>Metres: a piece's edge at birth.</summary>
    [AtMost(2)]
    public float size;
    /// <summary>Its size at the end of life against its size at birth (above 1: smoke that spreads).</summary>
    [AtMost(8)]
    public float endSize;
    /// <summary>0..1: lifetime, speed and size each shrink by up to this share, piece by piece.</summary>
    public float variation;
    /// <summary>Degrees about the effect's forward (or straight up) that pieces fly into; 180 = every way.</summary>
    public float spread;
    /// <summary>Metres about the centre that pieces are born in.</summary>
    [AtMost(5)]
    public float radius;
    /// <summary>Times the world's gravity; below 0 the pieces rise.</summary>
    public float gravity;
    /// <summary>Radians a second a piece tumbles at most.</summary>
    [AtMost(40)]
    public float spin;
    /// <summary>Seconds a placed effect stays before it goes; 0 = as long as what carries it.</summary>
    [AtMost(10)]
    public float seconds;
    /// <summary>Metres above the point the effect is placed at where its pieces are born (below 0: beneath it).</summary>
    public float height;
    /// <summary>True: pieces fly about the effect's up axis, not its forward.</summary>
    public bool upward;
    /// <summary>Another look shown along with this one (rock chips with their dust, a blast's fire with its smoke); "" for none.</summary>
    public string with = "";

    public Color startColor => Color.FromHex(color);

    public Color finalColor => Color.FromHex(endColor);

    /// <summary>Room for the burst and for every piece of the stream alive at once.</summary>
    public int poolSize => count + (int)MathF.Ceiling(rate * lifetime) + 1;

    public void Validate(ContentErrors errors)
    {
        Ranges.HexColor(errors, nameof(color), color);
        Ranges.HexColor(errors, nameof(endColor), endColor);
        if (count <= 0 && rate <= 0f)
            errors.Add(nameof(count), "or rate must be above 0, or the effect shows nothing");
        if (count < 0)
            errors.Add(nameof(count), "must not be below 0");
        if (rate < 0f)
            errors.Add(nameof(rate), "must not be below 0");
        Ranges.Positive(errors, nameof(lifetime), lifetime);
        Ranges.Positive(errors, nameof(size), size);
        Ranges.Within(errors, nameof(speed), speed, 0f, 40f);
        Ranges.Within(errors, nameof(endSize), endSize, 0f, 8f);
        Ranges.Fraction(errors, nameof(variation), variation);
        Ranges.Within(errors, nameof(spread), spread, 0f, 180f);
        Ranges.Within(errors, nameof(radius), radius, 0f, 5f);
        Ranges.Within(errors, nameof(gravity), gravity, -2f, 4f);
        Ranges.Within(errors, nameof(spin), spin, 0f, 40f);
        Ranges.Within(errors, nameof(height), height, -3f, 3f);
        if (seconds < 0f || (seconds > 0f && seconds < lifetime))
            errors.Add(nameof(seconds), "must be 0 or at least the lifetime, or pieces vanish in flight");
    }

}
