/*
 * Adds reverberation to one or two channels in place. Apply builds a fresh room, runs the mean of
 * the channels through Step sample by sample, and adds the echoes scaled by the amount. Step reads
 * the delay lines, dulls and mixes what comes out, and writes it back, so its calls must follow
 * the order of the samples.
 */
namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A small, soft room: eight delay lines that feed one another and lose their treble.</summary>
internal sealed class Room
{
    public const float DecaySeconds = 1.1f;
    private const float Brightness = 0.5f;
    private const float LowestEchoHertz = 280;

    // Primes, so that no two echoes pile up.
    private static readonly int[] Delays = [601, 797, 1013, 1259, 1499, 1759, 2063, 2377];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    /// <summary>
    /// A line of 601 samples loses less per lap than one of 2377, so they die away at the same
    /// rate.
    /// </summary>
    private readonly float[] feedback = [.. Delays.Select(delay => MathF.Pow(Signal.DecayFactor(DecaySeconds), delay))];
    private readonly float[] echoes = new float[Delays.Length];
    private readonly int[] positions = new int[Delays.Length];
    /// <summary>
    /// Not readonly, or Step would change a copy of the struct and the filter would forget its
    /// state.
    /// </summary>
    private Filter bassCut = new(LowestEchoHertz);

    /// <summary>Adds the room to one or two channels. In a loop, the end echoes on into the start.</summary>
    public static void Apply(float amount, bool loops, params float[][] channels)
    {
        var room = new Room();
        var (left, right) = (channels[0], channels[^1]);
        if (loops)
        {
            for (var i = Math.Max(0, left.Length - Signal.Samples(2 * DecaySeconds)); i < left.Length; i++)
                room.Step((left[i] + right[i]) / 2);
        }

        for (var i = 0; i < left.Length; i++)
        {
            var echo = room.Step((left[i] + right[i]) / 2);
            left[i] += echo.Left * amount;
            if (right != left)
                right[i] += echo.Right * amount;
        }
    }

    private (float Left, float Right) Step(float sample)
    {
        var input = bassCut.Step(sample).High + 1e-15f;
        float sum = 0,
            left = 0,
            right = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][positions[i]] * feedback[i] - echoes[i]) * Brightness;
            sum += echoes[i];
            left += (i & 1) == 0 ? echoes[i] : -echoes[i];
            right += (i & 2) == 0 ? echoes[i] : -echoes[i];
        }

        // Taking a quarter of the sum from each echo keeps the total energy: eight echoes of 1
        // become eight of -1.
        var shared = sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][positions[i]] = input + echoes[(i + 3) % lines.Length] - shared;
            if (++positions[i] == Delays[i])
                positions[i] = 0;
        }
        return (left / 4, right / 4);
    }
}
