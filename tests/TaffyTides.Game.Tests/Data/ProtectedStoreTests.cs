/*
 * Checks how saved values are sealed, read back and copied to the cloud. The static Set and Get
 * methods work on the preferences of the current headless game, so _game has to exist before they
 * are called, and its Prefs show the stored entries in their sealed form. Between them the tests
 * cover the exact bytes, damaged entries, changes of locale, and the rules for stars.
 */
using System.Globalization;
using TaffyTides.Headless;
using static TaffyTides.Game.SecurityPlayerPrefs;

namespace TaffyTides.Game.Tests;

public sealed class ProtectedStoreTests
{
    private readonly HeadlessGame _game = new();

    [Fact]
    public void TheBytesAreThoseThatOpenSslComputes()
    {
        var cipher = new PrefsCipher(new() { FirstKeyText = "first", SecondKeyText = "Second", SaltHex = "0102030405060708" });

        // From `openssl kdf ... PBKDF2`, `openssl md5` and `openssl enc -aes-256-cbc`.
        Assert.Equal("e63c233a5e8d1817353cb11cf30045e6", cipher.EntryName("MyGold"));
        // The seal is the same for the same text and keys. A change here means that values saved
        // earlier can no longer be opened.
        Assert.Equal("1DVALhpT/Yp233J5R/nI8pFF6YNo/2cysYIvHQyFWy2qL5h+b0gpuAUVv+vddZC/", cipher.Seal("1250"));
    }

    [Fact]
    public void AnyChangedCharacter_AndAnyOtherType_ReadsAsTheDefault()
    {
        SetString("key", "a value of seventeen");
        // The entry holds a string, so reading it as another type gives the default and not a
        // conversion.
        Assert.Equal((7, true), (GetInt("key", 7), GetBool("key", true)));
        var (name, text) = Assert.Single(_game.Prefs.Snapshot());
        for (var at = 0; at < text.Length; at++)
        {
            // Each round starts from the unchanged text, so exactly one character is wrong at a
            // time.
            _game.Prefs.Set(name, $"{text[..at]}{(char)(text[at] + 1)}{text[(at + 1)..]}");
            Assert.Equal("default", GetString("key", "default"));
        }
    }

    [Fact]
    public void AChangeOfLocaleLosesNothing()
    {
        var (before, date) = (CultureInfo.CurrentCulture, new DateTime(2030, 3, 5, 6, 7, 8));
        // The invariant culture is read-only, but its clone can be changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.DateTimeFormat.ShortDatePattern) = (",", "dd.MM.yyyy");
        CultureInfo.CurrentCulture = comma;
        SetFloat("float", 1.5f);
        SetDate("date", date);
        SetString("device", "05.03.2030 06:07:08");
        // This text is in the day-first form of the changed locale, so it is read while that
        // locale is still current. The other two values are read after the switch back.
        var deviceForm = GetDate("device");
        CultureInfo.CurrentCulture = before;

        Assert.Equal((1.5f, date, date), (GetFloat("float"), GetDate("date"), deviceForm));
    }

    [Fact]
    public void ACloudCopyHasTheStarsOfTheNewestClear_AndRestoresOnlyStars()
    {
        var data = new GameData();
        data.LoadData_PlayerPrefs(isGoogleSave: false);
        data.SSD_Save(1, new() { BestStartCnt = 3, BestScore = 900 });
        data.SSD_Save(2, new() { BestStartCnt = 1 });
        SetInt(PrefKeys.CurrentStage, 2);
        SetInt(PrefKeys.Gold, 70);
        // Loading for the cloud gathers one star digit for each stage, so stages 1 and 2 give
        // "31".
        data.LoadData_PlayerPrefs(isGoogleSave: true);
        var copy = DataManager.Serialize(data);
        Assert.StartsWith("""{"BestStartData":"31","MyGold":70,""", copy);

        // With the store emptied, whatever is read below can only have come from the copy, which
        // carries stars and gold but no score.
        DeleteAll();
        RecordJson.Read<GameData>(copy).SaveData_PlayerPrefs(isGoogleLoad: true);
        Assert.Equal((3, 0, 70), (data.SSD_GetData(1).BestStartCnt, data.SSD_GetData(1).BestScore, GetInt(PrefKeys.Gold)));
    }

    [Fact]
    public void BadStarDigitsReadAsNone_AndStarsNeverGoDown()
    {
        _game.WithProgress(4).Boot();
        SetString(PrefKeys.BestStars, "39x2");
        var data = new GameData();
        data.LoadData_PlayerPrefs(isGoogleSave: false);
        data.SetBestStarCount(1, 1, isGoogleLoad: false);

        // Of "39x2" the 9 and the x are no star counts and become 0, while 3 and 2 stay. The
        // single star just set for stage 1 does not lower its 3.
        Assert.Equal("30020", GetString(PrefKeys.BestStars));
    }
}
