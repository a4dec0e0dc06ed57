namespace TaffyTides.Game;

// Changes to what the player owns. Each is stored at once and stops at the ends of its range.
public sealed partial class GameData
{
    public void AddGold(int amount) => SecurityPlayerPrefs.SetInt(PrefKeys.Gold, MyGold = Sum(MyGold, amount));

    public void AddBoosters(int index, int amount) =>
        SecurityPlayerPrefs.SetInt(PrefKeys.Booster(index), MyItemCnt[index] = Sum(MyItemCnt[index], amount));

    private static int Sum(int held, int amount) => (int)Math.Clamp((long)held + amount, 0, int.MaxValue);
}
