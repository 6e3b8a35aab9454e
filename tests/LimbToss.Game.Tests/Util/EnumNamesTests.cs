/*
 * Checks that EnumNames converts between enum values and their names, and that it is stricter than
 * Enum.TryParse, which would also accept numbers and comma-separated lists.
 */
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

public sealed class EnumNamesTests
{
    [Theory]
    [InlineData("Head", true)]
    [InlineData("Body", true)]
    [InlineData("head", false)]
    [InlineData("0", false)]
    [InlineData("Head, Body", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_an_exact_value_name_parses(string? text, bool parses)
    {
        Assert.Equal(parses, EnumNames<CharacterPosition>.TryParse(text, out var value));
        // The parsed value means something only after a success, so it is turned back into text
        // just for those cases.
        if (parses) Assert.Equal(text, EnumNames<CharacterPosition>.Of(value));
    }

    [Fact]
    public void Every_value_round_trips_through_its_name()
    {
        foreach (var name in Enum.GetValues<PoolName>())
        {
            Assert.True(EnumNames<PoolName>.TryParse(EnumNames<PoolName>.Of(name), out var back));
            Assert.Equal(name, back);
        }
        // A number without a name comes back as its digits, as with ToString.
        Assert.Equal("99", EnumNames<PoolName>.Of((PoolName)99));
    }
}
