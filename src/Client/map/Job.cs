using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The loading of one tile's image, read and decoded off the main thread.</summary>
sealed class Job(string a_url, Tile a_tile)
{
    /// <summary>The longest side of an image that is taken for a tile.</summary>
    const int MAX_SIDE = 2048;

    readonly CancellationTokenSource m_killed = new();
    Task<Outcome>? m_work;

    public string url { get; } = a_url;

    public Tile tile { get; } = a_tile ?? throw new ArgumentNullException(nameof(tile));

    public bool ended => m_work is { IsCompleted: true };

    /// <summary>What came of it, once it has <see cref="ended"/>. The caller takes the image over.</summary>
    public Outcome outcome => m_work!.Result;

    /// <summary>Starts from the cached copy, turning to the network when there is none or it is no image.</summary>
    public void start(Task<byte[]?> a_cached, TileClient a_client) => m_work = Task.Run(async () =>
    {
        if (await a_cached is { } copy && _decode(copy) is { } cached)
            return new Outcome(cached);

        var (bytes, error) = await a_client.fetch(url, m_killed.Token);
        return bytes is not null && _decode(bytes) is { } image
            ? new Outcome(image, bytes)
            : new Outcome(null, error: error ?? "The answer is no image.");
    });

    /// <summary>Gives it up; an image that still comes is thrown away.</summary>
    public void StopDownload()
    {
        _ = m_killed.CancelAsync();
        m_work?.ContinueWith(work => work.Result.image?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    static SKImage? _decode(byte[] a_bytes)
    {
        using var data = SKData.CreateCopy(a_bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= MAX_SIDE, Height: <= MAX_SIDE } found)
            return null;

        var alpha = found.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap(found.Width, found.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        // The image then shares the pixels instead of copying them.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>An image, with its bytes when they came from the network; or else why there is none.</summary>
    public readonly record struct Outcome(SKImage? image, byte[]? downloaded = null, string? error = null);
}
