namespace Tarnaval.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string File => Path.Combine(folder.FullName, "preferences.json");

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
        const string Text = """{"z":[1.50,"سلام \"",null,true],"a":{}}""";
        Assert.Equal(Text, Json.Parse(Text).ToString());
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
        Assert.Equal((3, .1f, "5", 0), (second.GetInt("count"), second.GetFloat("share"), second.GetString("name"), second.GetInt("name")));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_never_overwritten()
    {
        foreach (var damage in (string[])["{\"one", "{\"two"])
        {
            System.IO.File.WriteAllText(File, damage);
            var preferences = new Preferences(File);
            preferences.SetInt("count", 1);
            preferences.Save();
        }

        Assert.Equal(["{\"one", "{\"two"], folder.GetFiles("*.damaged-*").Select(file => System.IO.File.ReadAllText(file.FullName)).Order());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
