/*
 * Checks which addresses get through to the browser, using a list in place of the real opener. The
 * constructor installs the list's Add, and xUnit builds a new instance per test case, so the list
 * starts empty. The opener and store address are static, so Dispose must reset them.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class DeviceTests : IDisposable
{
    private readonly List<string> opened = [];

    public DeviceTests() => Device.UrlOpener = opened.Add;

    public void Dispose()
    {
        Device.UrlOpener = null;
        StorePage.Address = "";
    }

    [Theory]
    [InlineData("https://example.com/ravelin?id=1", "https://example.com/ravelin?id=1")]
    [InlineData("HTTPS://Example.com/", "https://example.com/")]
    [InlineData("http://example.com/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.com", null)]
    [InlineData("", null)]
    public void Only_https_addresses_reach_the_browser(string address, string? expected)
    {
        // The opener receives the parsed form, so an upper-case scheme and host arrive in lower
        // case.
        Device.OpenUrl(address);

        Assert.Equal(expected is null ? [] : [expected], opened);
    }

    [Fact]
    public void The_store_page_opens_only_when_the_build_names_an_https_address()
    {
        StorePage.Open();
        StorePage.Address = "http://store.example/ravelin";
        StorePage.Open();
        StorePage.Address = "https://store.example/ravelin";
        StorePage.Open();

        Assert.Equal(["https://store.example/ravelin"], opened);
    }
}
