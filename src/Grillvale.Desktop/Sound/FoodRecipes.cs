using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Desktop.Sound;

/// <summary>The sounds of things landing on the tray: thuds, squelches, crunches and fizz.</summary>
internal static class FoodRecipes
{
    /// <summary>
    /// The landing sound of each ingredient that has one of its own, by row id; it is made under
    /// the row's sound name. Rows that borrow another's sound (bacon, the roll, the layer cake,
    /// the bottom bun's plate) are not here: the test of the rows checks every name resolves.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<short[]>> ByIngredient = new Dictionary<string, Func<short[]>>(StringComparer.Ordinal)
    {
        // The top bun lands with the plain food thud.
        [Ingredients.BreadTop.Id] = () => Thud(0.16f, 190f, 75f, 700f, 1),
        [Ingredients.Cutlet.Id] = () => Thud(0.22f, 140f, 52f, 900f, 2),
        [Ingredients.Cheese.Id] = () => Thud(0.18f, 320f, 170f, 1200f, 3),
        [Ingredients.Tomato.Id] = () => Splat(0.2f, 260f, 1300f, 4),
        [Ingredients.Ketchup.Id] = () => Squelch(0.28f, 380f, 1700f, 5),
        [Ingredients.Mustard.Id] = () => Squelch(0.24f, 600f, 2400f, 6),
        [Ingredients.Lettuce.Id] = () => Crunch(0.2f, 3, 3200f, 380f, 7),
        [Ingredients.Onion.Id] = () => Crunch(0.16f, 2, 2600f, 420f, 8),
        [Ingredients.Cucumber.Id] = () => Crunch(0.17f, 2, 1900f, 330f, 9),
        [Ingredients.Sparga.Id] = () => Snap(10),
        [Ingredients.Potato.Id] = () => Crunch(0.3f, 5, 2400f, 250f, 11),
        [Ingredients.Cake1.Id] = () => Cake(12),
        [Ingredients.Cola.Id] = () => Fizz(13),
        [Ingredients.Juice.Id] = () => Pour(14),
    };

    public static void AddTo(IDictionary<string, Func<short[]>> recipes)
    {
        foreach (var (id, recipe) in ByIngredient)
        {
            recipes[Ingredients.Of(id).Sound] = recipe;
        }
    }

    /// <summary>A soft body landing: a falling low tone and a muffled noise knock.</summary>
    private static short[] Thud(float length, float from, float to, float knock, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        s.Tone(b, 0, length, from, to, Waveform.Sine, 1f, Envelope.Hit(0.002f, 3f));
        // The knock always lasts 0.05 s whatever the thud's length, so a shorter length than that
        // would not hold it.
        s.Noise(b, 0, 0.05f, FilterKind.LowPass, knock, knock * 0.5f, 0.5f, Envelope.Hit(0.001f, 2f));
        return b.ToPcm(0.75f);
    }

    /// <summary>
    /// A falling body tone with wet, band-passed noise that starts 5 ms later, so the impact is
    /// heard just before the juice.
    /// </summary>
    private static short[] Splat(float length, float body, float juice, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        s.Tone(b, 0, length * 0.8f, body, body * 0.45f, Waveform.Sine, 0.9f, Envelope.Hit(0.002f, 2.5f));
        s.Noise(b, 0.005f, length * 0.7f, FilterKind.BandPass, juice, juice * 0.5f, 0.7f, Envelope.Hit(0.003f, 2f), 2f);
        return b.ToPcm(0.7f);
    }

    /// <summary>A sauce squeezed out: resonant noise whose pitch rises and falls, with a wobble.</summary>
    private static short[] Squelch(float length, float low, float high, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        var half = length * 0.5f;
        s.Noise(b, 0, half, FilterKind.BandPass, low, high, 1f, Envelope.Held(0.02f, 0.03f), 4f);
        // Starting at 0.9 of the first half lets the falling sweep come in under the rising one's
        // fade. For ketchup, half is 0.14 s: the fade begins at 0.11 s and this sweep at 0.126 s,
        // so no gap opens between them.
        s.Noise(b, half * 0.9f, half, FilterKind.BandPass, high, low * 0.8f, 0.8f, Envelope.Hit(0.01f, 1.5f), 4f);
        // The fast vibrato, 18 a second and 2 semitones deep, on a low tone is the wobble.
        s.Tone(b, 0, length, low * 0.4f, low * 0.25f, Waveform.Sine, 0.35f, Envelope.Hit(0.01f, 2f), vibratoRate: 18f, vibratoDepth: 2f);
        return b.ToPcm(0.65f);
    }

    /// <summary>A few quick crackles over a short knock: leaves, rings, slices.</summary>
    private static short[] Crunch(float length, int crackles, float bright, float body, int seed)
    {
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        s.Tone(b, 0, 0.08f, body, body * 0.6f, Waveform.Sine, 0.6f, Envelope.Hit(0.002f, 3f));
        for (var i = 0; i < crackles; i++)
        {
            // Crackles are spread over the first 70% of the length, with a small random shift to
            // avoid an even rattle. Potato has 0.3 * 0.7 / 5 = 0.042 s between them, so the last
            // starts by about 0.178 s and has room to finish.
            var at = i * (length * 0.7f / crackles) + (s.NextFloat() * 0.01f);
            // Each crackle is 0.12 quieter than the one before: Potato's fifth is at 0.42. The
            // volume would drop below zero from the ninth, so keep crackles at 8 or fewer.
            s.Noise(b, at, 0.04f + (s.NextFloat() * 0.03f), FilterKind.BandPass, bright * (0.8f + (s.NextFloat() * 0.4f)), bright * 0.7f, 0.9f - (i * 0.12f), Envelope.Hit(0.001f, 3f), 1.5f);
        }

        return b.ToPcm(0.6f);
    }

    /// <summary>
    /// A bright crack and a quickly dying mid tone, followed 10 ms later by a lower one that gives
    /// the snap some weight.
    /// </summary>
    private static short[] Snap(int seed)
    {
        var b = new SoundBuffer(0.14f);
        var s = new Synth(seed);
        s.Noise(b, 0, 0.03f, FilterKind.HighPass, 3000f, 2000f, 1f, Envelope.Hit(0.0005f, 2f));
        s.Tone(b, 0, 0.12f, 950f, 620f, Waveform.Triangle, 0.6f, Envelope.Hit(0.001f, 4f));
        s.Tone(b, 0.01f, 0.12f, 220f, 140f, Waveform.Sine, 0.5f, Envelope.Hit(0.002f, 3f));
        return b.ToPcm(0.6f);
    }

    /// <summary>
    /// A soft falling plump, then two light bell notes, the second higher, that enter while the
    /// plump still sounds. The last one ends exactly with the buffer: 0.1 + 0.22 = 0.32 s.
    /// </summary>
    private static short[] Cake(int seed)
    {
        var b = new SoundBuffer(0.32f);
        var s = new Synth(seed);
        s.Tone(b, 0, 0.18f, 330f, 150f, Waveform.Sine, 1f, Envelope.Hit(0.003f, 2.5f));
        s.Tone(b, 0.06f, 0.25f, 1568f, 1568f, Waveform.Triangle, 0.25f, Envelope.Hit(0.002f, 3f));
        s.Tone(b, 0.1f, 0.22f, 2093f, 2093f, Waveform.Triangle, 0.2f, Envelope.Hit(0.002f, 3f));
        return b.ToPcm(0.65f);
    }

    /// <summary>A poured soda: hiss plus many tiny bubble blips that thin out.</summary>
    private static short[] Fizz(int seed)
    {
        const float length = 0.9f;
        var b = new SoundBuffer(length);
        var s = new Synth(seed);
        s.Noise(b, 0, length, FilterKind.HighPass, 5000f, 7000f, 0.35f, new Envelope(0.03f, 1.6f, 0f));
        for (var i = 0; i < 60; i++)
        {
            // Multiplying two draws crowds the bubbles towards the start, which makes them thin
            // out: draws of 0.5 and 0.5 give 0.2 s, where a single 0.5 would give 0.4 s. The
            // factor 0.9 leaves the latest bubble, at most 0.035 s long, room to end.
            var at = length * 0.9f * s.NextFloat() * s.NextFloat();
            var f = 1800f + (s.NextFloat() * 3500f);
            s.Tone(b, at, 0.015f + (s.NextFloat() * 0.02f), f, f * 1.4f, Waveform.Sine, 0.35f, Envelope.Hit(0.001f, 2f));
        }

        return b.ToPcm(0.55f);
    }

    /// <summary>Juice from a box: a rising glug under a soft slurp.</summary>
    private static short[] Pour(int seed)
    {
        var b = new SoundBuffer(0.55f);
        var s = new Synth(seed);
        s.Noise(b, 0, 0.5f, FilterKind.BandPass, 500f, 1600f, 0.8f, Envelope.Held(0.04f, 0.15f), 3f);
        for (var i = 0; i < 4; i++)
        {
            // Each glug starts 70 Hz above the one before and rises by 1.6 times, so the first
            // goes from 260 to 416 Hz and the fourth from 470 to 752 Hz, like a glass filling.
            var f = 260f + (i * 70f);
            // Glugs of 0.09 s every 0.11 s leave 20 ms between them, which keeps them separate.
            s.Tone(b, i * 0.11f, 0.09f, f, f * 1.6f, Waveform.Sine, 0.6f, Envelope.Hit(0.004f, 1.5f));
        }

        return b.ToPcm(0.6f);
    }
}
