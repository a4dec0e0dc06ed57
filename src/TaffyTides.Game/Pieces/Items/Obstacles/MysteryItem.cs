namespace TaffyTides.Game;

/// <summary>A coloured piece that its cell turns into a surprise once it has burst.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete)
    {
        PlayDefaultBurst(PowderLayer);
        Complete();
    }
}
