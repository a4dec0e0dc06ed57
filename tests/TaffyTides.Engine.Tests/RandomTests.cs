namespace TaffyTides.Engine.Tests;

public sealed class RandomTests
{
    /// <summary>Each of the six orders of three items comes up about as often as the others, and none is lost.</summary>
    [Fact]
    public void AShuffleGivesEveryOrderAlike()
    {
        const int Draws = 6000;
        var random = new RandomStream(7);
        Dictionary<string, int> orders = [];
        for (var draw = 0; draw < Draws; draw++)
        {
            List<char> items = ['a', 'b', 'c'];
            random.Shuffle(items);
            var order = new string([.. items]);
            orders[order] = orders.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Keys.Order());
        Assert.All(orders.Values, count => Assert.InRange(count, 900, 1100));
    }
}
