/*
 * Checks how XML data files are read and how settings are saved. The reading tests plant a text in
 * the host's Texts, load it by name and read values from its elements by position; unusable text
 * must raise a DataFileException. The settings test looks at the host's saved dictionary before
 * and after a frame, because changes reach it at Game.Step.
 */
namespace Swarmfall.Tests;

public sealed class DataTests : StageTest
{
    [Fact]
    public void Values_are_read_by_position_with_defaults_for_the_optional()
    {
        Game.Host.Texts["file"] = """<a> <x z="-3" y="1.5" w="abc"/> <!-- counts --> </a>""";
        var children = DataElement.Load("file").Children;
        // The XML comment counts as a child without values, so there are two children and the
        // second gives the default 8. Position 2 holds "abc", which is no whole number, so the
        // default 7 comes back.
        Assert.Equal((2, -3, 1.5f, 7, 8f), (children.Count, children[0].Int(0), children[0].Decimal(1), children[0].Int(2, 7), children[1].Decimal(0, 8)));
    }

    [Theory]
    [InlineData(null, "file: the file is missing")]
    [InlineData("<a><x", "file: ")]
    [InlineData("<!DOCTYPE a [<!ENTITY e '1'>]><a><x v='&e;'/></a>", "DTD")]
    [InlineData("<a>\n<x v='1,5'/></a>", "file, line 2, <x>: the value at position 0")]
    [InlineData("<a><x v='NaN'/></a>", "position 0")]
    [InlineData("<a/>", "<a>: child 0")]
    public void A_bad_file_is_named_with_the_place(string? text, string message)
    {
        Game.Host.Texts["file"] = text;
        Assert.Contains(message, Assert.Throws<DataFileException>(() => DataElement.Load("file").Child(0).Decimal(0)).Message);
    }

    [Fact]
    public void A_frames_changes_are_saved_together_and_unknown_keys_are_kept()
    {
        var before = Game.Host.Saved;
        before["unknown"] = "kept";
        Settings.SetInt("coins", 5);
        Settings.SetInt("ship", 1);
        Assert.Single(Game.Host.Saved);

        Game.Step();
        var saved = Game.Host.Saved;
        Settings.SetInt("coins", 5);
        Game.Step();

        Assert.Equal(new Dictionary<string, object> { ["unknown"] = "kept", ["coins"] = 5, ["ship"] = 1 }, saved);
        // Setting a value that is already stored must not cause another save, so the dictionary
        // stays the same instance.
        Assert.Same(saved, Game.Host.Saved);
        // A stored text read as a number gives the caller's default.
        Assert.Equal(9, Settings.GetInt("unknown", 9));
    }
}
