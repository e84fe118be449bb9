/*
 * Checks that stored settings survive damage to their file. Json reads broken text without
 * throwing, Preferences keeps typed values in a file, and SafeFile.CopyOf names the good copy that
 * each save leaves beside it. The recovery tests call Remember to write both files, spoil one or
 * both with Damage, then open new Preferences and look at the State and at what is left in the
 * folder. Each test case has a temporary folder of its own, which Dispose deletes.
 */
namespace Tarnaval.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Hides System.IO.File inside this class, which is why calls to that type are written with its
    /// full name.
    /// </summary>
    string File => Path.Combine(folder.FullName, "preferences.json");

    /// <summary>
    /// Numbers are cut towards zero and held to the range of int: 7.9 gives 7 and 1e30 gives
    /// int.MaxValue. IsSet is more than presence: 0 is set, while false, an empty string, an object
    /// and unreadable text are not.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"12"}""", 12, true)]
    [InlineData("""{"a":0}""", 0, true)]
    [InlineData("""{"a":7.9}""", 7, true)]
    [InlineData("""{"a":1e30}""", int.MaxValue, true)]
    [InlineData("""{"a":"FALSE"}""", 0, false)]
    [InlineData("""{"a":false}""", 0, false)]
    [InlineData("""{"a":""}""", 0, false)]
    [InlineData("""{"a":{"b":1}}""", 0, false)]
    [InlineData("""{"a":"\ud800"}""", 0, false)]
    [InlineData("""{"a":1""", 0, false)]
    [InlineData("[1]", 0, false)]
    public void A_member_of_any_type_reads_without_failing(string text, int number, bool isSet) =>
        Assert.Equal((number, isSet), (Json.Parse(text)["a"].Int, Json.Parse(text)["a"].IsSet));

    [Fact]
    public void Json_is_written_back_as_it_came_and_absurd_nesting_is_not_read()
    {
        // The trailing zero of 1.50, the unescaped Persian and the place of z before a would be
        // lost if values were converted or members sorted.
        const string Text = """{"z":[1.50,"سلام \"",null,true],"a":{}}""";
        Assert.Equal(Text, Json.Parse(Text).ToString());
        // A reader that recursed without a limit would overflow the stack here, which ends the
        // whole process rather than failing one test.
        Assert.False(Json.Parse(new string('[', 100_000) + new string(']', 100_000)).Exists);
    }

    [Fact]
    public void Preferences_come_back_with_their_types()
    {
        var first = new Preferences(File);
        first.SetInt("count", 3);
        first.SetFloat("share", .1f);
        first.SetString("name", "5");
        first.Save();
        var second = new Preferences(File);
        // The last value is 0 because "5" was stored as a string, and GetInt does not convert it.
        Assert.Equal((3, .1f, "5", 0), (second.GetInt("count"), second.GetFloat("share"), second.GetString("name"), second.GetInt("name")));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_never_overwritten()
    {
        // Two rounds show that a second damaged file gets a name of its own instead of replacing
        // the first.
        foreach (var damage in (string[])["{\"one", "{\"two"])
        {
            System.IO.File.WriteAllText(File, damage);
            var preferences = new Preferences(File);
            preferences.SetInt("count", 1);
            preferences.Save();
        }

        Assert.Equal(["{\"one", "{\"two"], folder.GetFiles("*.damaged-*").Select(file => System.IO.File.ReadAllText(file.FullName)).Order());
    }

    [Fact]
    public void Every_write_leaves_a_good_copy_beside_the_file()
    {
        var preferences = new Preferences(File);
        preferences.SetString("name", "رستم");
        preferences.Save();
        Assert.Equal(System.IO.File.ReadAllText(File), System.IO.File.ReadAllText(SafeFile.CopyOf(File)));
        // Exactly these two names: a write leaves no temporary file behind.
        Assert.Equal(["preferences.json", "preferences.json.good"], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("garbage")]
    [InlineData("an array")]
    [InlineData("a list as a value")]
    [InlineData("a boolean as a value")]
    [InlineData("an object as a value")]
    [InlineData("no id")]
    [InlineData("a number as the id")]
    [InlineData("gone")]
    public void A_damaged_file_is_set_aside_and_its_good_copy_comes_back(string damage)
    {
        Remember();
        var good = System.IO.File.ReadAllText(File);
        Damage(File, damage);

        // The second argument names a key that must hold a string for the file to count as good.
        // Opening is enough to restore the file; no Save is needed.
        var preferences = new Preferences(File, "id");
        Assert.Equal((FileState.Restored, "7f3a", .5f), (preferences.State, preferences.GetString("id"), preferences.GetFloat("share")));
        Assert.Equal(good, System.IO.File.ReadAllText(File));
        // A file that is gone leaves nothing to set aside.
        Assert.Equal(damage == "gone" ? 0 : 1, folder.GetFiles("preferences.json.damaged-*").Length);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("garbage")]
    [InlineData("an array")]
    [InlineData("no id")]
    public void A_damaged_file_without_a_good_copy_is_lost_and_both_are_set_aside(string damage)
    {
        Remember();
        Damage(File, damage);
        Damage(SafeFile.CopyOf(File), damage);

        var preferences = new Preferences(File, "id");
        Assert.Equal((FileState.Lost, false), (preferences.State, preferences.HasKey("id")));
        // Opening creates no new file, so the two damaged ones are all that remains.
        Assert.Equal(
            ["preferences.json.damaged-1", "preferences.json.good.damaged-1"],
            folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void A_good_file_whose_copy_is_damaged_old_or_gone_gives_it_a_new_copy()
    {
        Remember();
        var good = System.IO.File.ReadAllText(File);
        foreach (var damage in (string[])["garbage", "gone", "old"])
        {
            // An old copy is well formed and has its id, so it is replaced without being set
            // aside.
            if (damage == "old")
                System.IO.File.WriteAllText(SafeFile.CopyOf(File), """{"id":"7f3a"}""");
            else
                Damage(SafeFile.CopyOf(File), damage);
            Assert.Equal(FileState.Good, new Preferences(File, "id").State);
            Assert.Equal(good, System.IO.File.ReadAllText(SafeFile.CopyOf(File)));
        }

        // Only the damaged copy is kept aside.
        Assert.Single(folder.GetFiles("*.damaged-*"));

        Assert.Equal(FileState.Absent, new Preferences(Path.Combine(folder.FullName, "new.json")).State);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Damage searches the saved text for 3, "id" and "7f3a", so a change to these values has to be
    /// matched there.
    /// </summary>
    void Remember()
    {
        var preferences = new Preferences(File, "id");
        preferences.SetString("id", "7f3a");
        preferences.SetFloat("share", .5f);
        preferences.SetInt("count", 3);
        preferences.Save();
    }

    /// <summary>Damages a file as a crash, a full disk or a careless hand would.</summary>
    static void Damage(string path, string how)
    {
        var text = System.IO.File.ReadAllText(path);
        switch (how)
        {
            case "gone": System.IO.File.Delete(path); break;
            case "empty": System.IO.File.WriteAllText(path, ""); break;
            case "half": System.IO.File.WriteAllText(path, text[..(text.Length / 2)]); break;
            // Computed rather than random, so that each run writes the same bytes.
            case "garbage": System.IO.File.WriteAllBytes(path, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37 % 251))]); break;
            case "an array": System.IO.File.WriteAllText(path, $"[{text}]"); break;
            case "a list as a value": System.IO.File.WriteAllText(path, text.Replace("3", "[3]")); break;
            case "a boolean as a value": System.IO.File.WriteAllText(path, text.Replace("3", "true")); break;
            case "an object as a value": System.IO.File.WriteAllText(path, text.Replace("3", """{"count":3}""")); break;
            case "no id": System.IO.File.WriteAllText(path, text.Replace("\"id\"", "\"di\"")); break;
            case "a number as the id": System.IO.File.WriteAllText(path, text.Replace("\"7f3a\"", "73")); break;
        }
    }
}
