/*
 * Takes exactly three arguments, brings the kinds file up to date and then runs the pack, art and
 * sound steps in that order. The exit code is 2 for wrong usage, 1 for faulty sources and 0 for
 * success.
 */
using TaffyTides.Content.Art;
using TaffyTides.Content.Kinds;
using TaffyTides.Content.Pack;
using TaffyTides.Content.Sound;

namespace TaffyTides.Content;

/// <summary>The build's content step.</summary>
internal static class Program
{
    private static readonly IContentStep[] Steps =
    [
        new PackStep(),
        new ArtStep(),
        new SoundStep(),
    ];

    private static int Main(string[] args)
    {
        if (args is not [var repository, var content, var cache])
        {
            Console.Error.WriteLine("Usage: TaffyTides.Content REPOSITORY CONTENT_FOLDER CACHE_FOLDER");
            return 2;
        }

        KindsFile.Write(Path.GetFullPath(repository));
        return new ContentBuild(Path.GetFullPath(repository), content, cache, Console.Out).Run(Steps) ? 0 : 1;
    }
}
