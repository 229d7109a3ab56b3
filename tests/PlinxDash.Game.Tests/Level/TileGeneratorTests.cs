/*
 * Checks how TileGenerator8 turns eight on-or-off neighbours into one of its tile templates and a
 * turn in degrees. The templates here are bare named objects, so a result is recognised by its
 * name alone.
 */
namespace PlinxDash.Game.Tests;

public sealed class TileGeneratorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a test may change this
    /// generator without touching the others.
    /// </summary>
    private readonly TileGenerator8 _generator = TileGenerator8.FromShapes(Named, Named("empty"));

    /// <summary>Neighbours run clockwise from the left.</summary>
    [Theory]
    [InlineData("00000000", "face0000Corner____", 0)]
    [InlineData("01010101", "face0000Corner____", 0)]
    [InlineData("00000010", "face0010Corner____", 270)]
    [InlineData("10100000", "face0110Corner_0__", 90)]
    [InlineData("00111000", "face0011Corner__1_", 90)]
    [InlineData("10001000", "face1010Corner____", 0)]
    [InlineData("00100010", "face1010Corner____", 270)]
    [InlineData("11100010", "face0111Corner_01_", 180)]
    [InlineData("11101000", "face1011Corner__10", 180)]
    [InlineData("11101110", "face1111Corner1010", 0)]
    [InlineData("10111011", "face1111Corner1010", 270)]
    [InlineData("10111111", "face1111Corner1110", 270)]
    [InlineData("11111111", "face1111Corner1111", 0)]
    public void A_pattern_gets_its_tile_and_turn(string neighbors, string tile, float turn)
    {
        // The first character is the left neighbour, then upper left, up and so on. In "00000010"
        // only the one below is on.
        var template = _generator.GetTile([.. neighbors.Select(flag => flag == '1')], out var zRotation);
        Assert.Equal((tile, turn), (template?.Name, zRotation));
    }

    [Fact]
    public void Every_neighbourhood_has_one_of_47_looks_unless_the_centre_is_off()
    {
        // The 256 patterns shrink to 47 because a corner matters only when both sides next to it
        // are on: "01010101", corners alone, looks like "00000000".
        Assert.Equal(47, AllLooks().Count);
        _generator.center = false;
        Assert.Equal([("empty", 0f)], AllLooks());
    }

    [Fact]
    public void A_tile_is_pictured_row_by_row_from_its_name()
    {
        // Three rows of three, the centre written as 0: 010, 001, 000 has the cells above and to
        // the right.
        Assert.Equal("010001000", _generator.face0110Corner_0__Tile.templateMask);
        Assert.Equal("110101011", _generator.face1111Corner1010Tile.templateMask);
    }

    private static Template Named(string name) => new(name, () => new SceneObject(name));

    /// <summary>
    /// Bit i of the number switches neighbour i, and the set drops repeated pairs of name and turn.
    /// </summary>
    private HashSet<(string, float)> AllLooks() =>
        [
            .. from bits in Enumerable.Range(0, 256)
            let neighbors = Enumerable.Range(0, 8).Select(i => (bits >> i & 1) == 1).ToArray()
            select (_generator.GetTile(neighbors, out var turn)!.Name, turn),
        ];
}
