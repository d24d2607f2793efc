namespace Tovalen.Platform.Sound;

/// <summary>A tone colour as a set of partials; upper partials usually fade sooner, as in struck instruments.</summary>
internal sealed class Timbre
{
    public Timbre(params Partial[] partials)
    {
        Partials = partials;
    }

    public IReadOnlyList<Partial> Partials { get; }

    /// <summary>A pure sine.</summary>
    public static Timbre Sine() => new(new Partial(1f, 1f));

    /// <summary>Glassy bell: the octave and twelfth plus a slightly stretched upper partial that sparkles briefly.</summary>
    public static Timbre Bell() => new(
        new Partial(1f, 1f),
        new Partial(2f, 0.32f, 0.6f),
        new Partial(3f, 0.12f, 0.4f),
        new Partial(4.07f, 0.08f, 0.25f));

    /// <summary>A soft triangle: odd harmonics falling with the square of their number.</summary>
    public static Timbre Triangle() => new(
        new Partial(1f, 1f),
        new Partial(3f, -1f / 9f, 0.8f),
        new Partial(5f, 1f / 25f, 0.7f),
        new Partial(7f, -1f / 49f, 0.6f));

    /// <summary>A rounded square wave for buzzing: strong odd harmonics that die away quickly.</summary>
    public static Timbre Buzz() => new(
        new Partial(1f, 1f),
        new Partial(3f, 0.45f, 0.7f),
        new Partial(5f, 0.25f, 0.5f),
        new Partial(7f, 0.12f, 0.4f));

    /// <summary>A warm tone with a little second harmonic, for melodies.</summary>
    public static Timbre Warm() => new(
        new Partial(1f, 1f),
        new Partial(2f, 0.25f, 0.7f),
        new Partial(3f, 0.08f, 0.5f));
}
