using LimbToss.Engine.Desktop;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Hosting;

public sealed class OpenUrlTests : EngineTest
{
    readonly List<string> handed = new();

    public OpenUrlTests() => Application.UrlOpener = handed.Add;

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.quillbarrow.limbtoss", "https://play.google.com/store/apps/details?id=com.quillbarrow.limbtoss")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.ORG/a%20b?q=1#top", "https://example.org/a%20b?q=1#top")]
    public void Web_addresses_are_handed_to_the_opener_whole(string url, string expected)
    {
        Application.OpenUrl(url);
        Assert.Equal([expected], handed);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("market://details?id=com.quillbarrow.limbtoss")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/")]
    [InlineData("https://user:password@example.org/")]
    [InlineData("https://user@example.org/")]
    [InlineData("https:///no-host")]
    [InlineData("https://exa mple.org/")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/\n--new-window")]
    [InlineData(" https://example.org/")]
    [InlineData("-https://example.org/")]
    [InlineData("example.org")]
    [InlineData("/store/apps")]
    [InlineData("")]
    public void Anything_but_a_plain_web_address_is_refused_with_a_warning(string url)
    {
        Application.OpenUrl(url);
        Assert.Empty(handed);
        Assert.Empty(Application.OpenedUrls);
        Assert.Equal(["Refused to open address: " + url], Warnings);
    }

    [Fact]
    public void The_desktop_opener_gets_the_address_as_one_argument_without_a_shell()
    {
        const string url = "https://example.org/?a=1&b=$(touch x);c";
        var info = SystemUrlOpener.StartInfo(url);
        Assert.False(info.UseShellExecute);
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);
        Assert.DoesNotContain(info.FileName, new[] { "sh", "bash", "cmd.exe", "/bin/sh" });
    }
}
