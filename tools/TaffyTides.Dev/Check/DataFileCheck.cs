/*
 * Turns data files into findings, either for a whole assets folder or for one named file. Both
 * ways end in ProblemsOf, which picks the rules and the password by file name, reads the text
 * through ReadText and hands it to the table, weight or stage check. A file that can't be read
 * gives a finding of its own, so the other files are still checked.
 */
using TaffyTides.Content.Pack;
using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>Holds stage, weight and table files, plain or packed, to the rules that the game loads them by.</summary>
public sealed class DataFileCheck(ArchiveSettings passwords)
{
    public IEnumerable<Finding> CheckAll(string assets)
    {
        var sources = PackSource.FindAll(assets);
        // Resource paths without an extension, to compare with the sources found; a missing one is
        // reported with .txt added.
        string[] required = [DataManager.MysteryResource, DataManager.S_TreeResource, .. Tables.All.Select(table => table.Path)];
        // Files are checked in parallel, but AsOrdered keeps the findings in the order of the
        // sources, with missing files last.
        return sources.AsParallel().AsOrdered().SelectMany(source => Check(source.File)).AsSequential().Concat(
            from resource in required.Except(sources.Select(source => source.Resource))
            select new Finding(Path.Combine(assets, resource + ".txt"), new("file", "is missing")));
    }

    /// <summary>Checks a file as the table or weights that it is named after, else as a stage.</summary>
    public IEnumerable<Finding> Check(string file) => ProblemsOf(file).Select(problem => new Finding(file, problem));

    private static string ReadText(string file, string password)
    {
        using var stream = File.OpenRead(file);
        // One byte more than the limit, so a full buffer proves the file too large without reading
        // the rest of it.
        var buffer = new byte[ZipManager.MaxEntryBytes + 1];
        var length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (length == buffer.Length)
        {
            throw new InvalidDataException($"It is larger than {ZipManager.MaxEntryBytes} bytes.");
        }

        // The content decides between packed and plain, not the extension. Only the first length
        // bytes came from the file, so both branches cut the buffer there.
        return Archive.IsArchive(buffer)
            ? ZipManager.UnZipText(new MemoryStream(buffer, 0, length), password)
                ?? throw new InvalidDataException("The archive is empty.")
            : ZipManager.DecodeText(buffer.AsSpan(0, length));
    }

    private static List<Problem> CheckTable(Table<object> table, string text)
    {
        List<Problem> problems = [];
        var lines = TableLine.Split(text).ToList();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // The row is read only for its FormatException; catching it inside the loop lets
                // one pass report each bad row.
                table.ReadRow(line);
            }
            catch (FormatException fault)
            {
                problems.Add(new($"line {index + 1}", fault.Message));
            }
        }

        if (text.TrimEnd('\n').Split('\n').Length > lines.Count)
        {
            problems.Add(new($"line {lines.Count + 1}", "is empty, which ends the table"));
        }

        return problems;
    }

    /// <summary>The rules that the game loads a stage by; a stage that keeps them is then laid, to see that it refills.</summary>
    private static List<Problem> CheckStage(Stage stage) => StageRules.Check(stage) is { Count: > 0 } problems ? problems : RefillCheck.Check(stage);

    private List<Problem> ProblemsOf(string file)
    {
        try
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Only the file name is compared, so a table is recognised in any folder.
            var table = Tables.All.FirstOrDefault(each => Path.GetFileName(each.Path) == name);
            var text = ReadText(file, table is null ? passwords.StagePasswordHex : passwords.TablePasswordHex);
            return name switch
            {
                _ when table is not null => CheckTable(table, text),
                nameof(MysteryData) => RecordCheck.Of<MysteryData>(text, WeightRules.Check),
                nameof(S_TreeData) => RecordCheck.Of<S_TreeData>(text, WeightRules.Check),
                _ => RecordCheck.Of<Stage>(text, CheckStage),
            };
        }
        catch (Exception fault)
            when (fault is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return [new("file", fault.Message)];
        }
    }
}
