/*
 * Switches off two, three or four nodes given as a tuple; the larger overloads pass pairs to the
 * two-node one, which calls SetActive(false) on each in order.
 */
namespace TaffyTides.Game;

/// <summary>Hides several of an editor cell's parts at once.</summary>
internal static class NodeTuples
{
    public static void Hide(this (Node, Node) nodes)
    {
        nodes.Item1.SetActive(false);
        nodes.Item2.SetActive(false);
    }

    public static void Hide(this (Node, Node, Node) nodes)
    {
        (nodes.Item1, nodes.Item2).Hide();
        nodes.Item3.SetActive(false);
    }

    public static void Hide(this (Node, Node, Node, Node) nodes)
    {
        (nodes.Item1, nodes.Item2).Hide();
        (nodes.Item3, nodes.Item4).Hide();
    }
}
