namespace TaffyTides.Game;

/// <summary>The curved flight that goal icons and coins share.</summary>
public static class Flights
{
    /// <summary>Takes a node along a curve through one full turn. The speed is in parts of the way a frame.</summary>
    public static IEnumerator<Wait> Spinning(Node node, Vector3 control, Vector3 end, float speed, float acceleration)
    {
        var start = node.Position;
        for (var t = 0f; ;)
        {
            speed += acceleration * Time.Delta;
            t += speed;
            (node.Rotation, node.Position) = (t * 360, Bezier.Bezier2(start, control, end, t));
            if (t > 1)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
