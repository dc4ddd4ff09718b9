/*
 * Pins down which typed addresses ConnectivityAddress lets through to the connectivity check:
 * absolute ones with an http or https scheme and a host, while null, blank and relative text is
 * turned down without an exception.
 */
namespace GameTests.ui;

public sealed class ConnectivityAddressTests
{
    // Addresses a web request cannot ask, each as a player might type it.
    [Theory]
    [InlineData("file:///x")]
    [InlineData("ftp://x")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("example")]
    [InlineData("localhost:8080")]
    [InlineData("status/check")]
    [InlineData("/var/check")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("http://")]
    [InlineData("https://")]
    [InlineData(null)]
    public void Only_an_absolute_http_or_https_address_is_accepted(string? address)
    {
        Assert.False(ConnectivityAddress.IsAccepted(address));
    }

    /// <summary>
    /// These show that the scheme's letter case does not matter and that a port, path or query is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/")]
    [InlineData("https://www.google.com/")]
    [InlineData("HTTP://Example.com/path?q=1")]
    public void Web_addresses_are_accepted(string address)
    {
        Assert.True(ConnectivityAddress.IsAccepted(address));
    }
}
