namespace TaffyTides.Dev.Fuzz;

/// <summary>One kind of input and the game's code that reads it.</summary>
/// <param name="Feed">Reads one input; gives the clear error it was turned away with, or null when it was taken. A throw is a crash.</param>
/// <param name="Mutate">Makes one damaged input from the seeds; by default, bytes of one seed damaged as bytes.</param>
public sealed record FuzzTarget(string Name, IReadOnlyList<byte[]> Seeds, Func<byte[], string?> Feed)
{
    public Func<Mutator, Random, byte[]>? Mutate { get; init; }

    /// <summary>Whether the seeds themselves are inputs that must be taken, which shows that the feed reaches the reader.</summary>
    public bool AreSeedsInputs { get; init; } = true;

    public byte[] NextInput(Mutator mutator, Random random) =>
        Mutate?.Invoke(mutator, random) ?? mutator.Mutate(Seeds[random.Next(Seeds.Count)], Seeds);
}
