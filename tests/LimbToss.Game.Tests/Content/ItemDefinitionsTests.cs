/*
 * Checks how ItemDefinitions.TryFind turns text into a row, with one theory for text that matches
 * and one for text that must not.
 */
using LimbToss.Game.Content.Items;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Content;

public sealed class ItemDefinitionsTests : GameTest
{
    [Theory]
    [InlineData("AK47", PoolName.AK47)]
    [InlineData("ak47", PoolName.AK47)]
    [InlineData("TESLAGUN", PoolName.TeslaGun)]
    [InlineData("Axe", PoolName.Axe)]
    public void A_pool_name_finds_its_row_whatever_its_case(string text, PoolName name)
    {
        Assert.True(ItemDefinitions.TryFind(text, out var row));
        Assert.Equal(name, row.Name);
    }

    /// <summary>
    /// Enum.TryParse would accept "8" and "AK47,Pistol", so a lookup resting on it alone would fail
    /// here.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("8")]
    [InlineData("AK 47")]
    [InlineData("AK47,Pistol")]
    [InlineData("Crate")]
    public void Numbers_lists_and_other_names_find_nothing(string? text)
    {
        Assert.False(ItemDefinitions.TryFind(text, out var row));
        Assert.Null(row);
    }
}
