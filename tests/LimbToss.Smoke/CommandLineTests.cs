namespace LimbToss.Smoke;

/// <summary>Parsing only; needs no display.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void No_arguments_run_with_defaults()
    {
        var r = CommandLine.Parse([]);
        Assert.Equal(new LaunchOptions(), r.Options);
        Assert.Equal(0, r.ExitCode);
    }

    [Fact]
    public void Every_option_is_read_in_either_form()
    {
        var r = CommandLine.Parse(["--data-dir", "saves", "--frames=120", "--screenshot", "out/a.png", "--seed", "-7"]);
        Assert.Equal(new LaunchOptions("saves", 120, "out/a.png", -7), r.Options);
        Assert.Equal(5, CommandLine.Parse(["--frames", "1", "--frames", "5"]).Options!.Frames);
    }

    [Theory]
    [InlineData(new[] { "--map", "Space" }, "Space", false)]
    [InlineData(new[] { "--map=halloween" }, "Halloween", false)]
    [InlineData(new[] { "--demo", "--frames", "3" }, null, true)]
    public void The_map_is_named_in_any_case_and_the_demo_takes_no_value(string[] args, string? map, bool demo)
    {
        var r = CommandLine.Parse(args);
        Assert.Equal((map, demo), (r.Options!.Map, r.Options.Demo));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("-f")]
    [InlineData("extra")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-3")]
    [InlineData("--seed", "1.5")]
    [InlineData("--data-dir=")]
    [InlineData("--colour=red")]
    [InlineData("--map", "Moon")]
    [InlineData("--map")]
    [InlineData("--demo=yes")]
    public void Unknown_options_and_bad_values_give_the_usage_and_status_2(params string[] args)
    {
        var r = CommandLine.Parse(args);
        Assert.Null(r.Options);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(CommandLine.Usage, r.Message);
    }

    [Fact]
    public void Help_gives_the_usage_and_status_0()
    {
        var r = CommandLine.Parse(["--seed", "3", "--help"]);
        Assert.Equal((0, CommandLine.Usage), (r.ExitCode, r.Message));
        Assert.Null(r.Options);
    }

    [Fact]
    public void The_executable_exits_with_status_2_on_an_unknown_option()
    {
        var run = Executable.Run(["--bogus"], TimeSpan.FromSeconds(60));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage: LimbToss", run.StandardError);
    }
}
