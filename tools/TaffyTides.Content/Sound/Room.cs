namespace TaffyTides.Content.Sound;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Room
{
    /// <summary>The seconds after which an echo can no longer be heard.</summary>
    public const double Tail = 2;
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;
    private const int ChannelSpread = 37;
    private static readonly int[] EchoDelays = [1087, 1213, 1327, 1451, 1559, 1693];
    private static readonly int[] SmearDelays = [541, 347, 173];

    /// <summary>Adds the room in place. Each channel has slightly different walls, which makes the width.</summary>
    public static void Add(float[] samples, double amount, int channel)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(samples, wet, delay + (channel * ChannelSpread));
        }

        foreach (var delay in SmearDelays)
        {
            Smear(wet, delay + (channel * ChannelSpread));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)(wet[i] * amount / EchoDelays.Length);
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            damped = float.Lerp(echo, damped, Damping);
            echo = dry[i] + (damped * Feedback);
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + (delayed * Diffusion);
            samples[i] = delayed - (fed * Diffusion);
            delayed = fed;
        }
    }
}
