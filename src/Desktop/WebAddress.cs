namespace Quendrix.Desktop;

static class WebAddress
{
    /// <summary>The address that a text spells, if it is one of the web: a file or any other scheme is not.</summary>
    public static Uri? Parse(string a_text) =>
        Uri.TryCreate(a_text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
