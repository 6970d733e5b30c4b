using System.Diagnostics;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;
using SkiaSharp;

namespace Kaldrune.Desktop.Ui;

/// <summary>Pictures as textures, each made on a worker thread at the very size at which it is shown.</summary>
sealed class PictureTextures(TimeSpan patience)
{
    const int MaxSide = 4096, MaxSurfaceSide = 512;

    // A picture that grows or a window being dragged asks for a new size every frame; most are never needed again.
    const int MaxJobsForOnePicture = 4;

    readonly Cache<Request, Texture> textures = new(megabytes: 48);
    readonly Dictionary<Request, Task<SKBitmap>> jobs = [];
    readonly Dictionary<Picture, Request> lastOnScreen = [];
    long frameStart;

    public void BeginFrame()
    {
        textures.EndFrame();
        frameStart = Stopwatch.GetTimestamp();
        foreach (var (request, job) in jobs)
            if (job.IsCompleted)
                Collect(request, job);
    }

    /// <summary>Starts making what <see cref="ForScreen"/> is about to be asked for.</summary>
    public void Prepare(Picture picture, PixelRect rect, float borderScale)
    {
        var request = ScreenRequest(picture, rect, borderScale);
        if (!textures.TryGet(request, out _) && !jobs.ContainsKey(request)
            && (IsPatient || jobs.Keys.Count(other => other.Picture == picture) < MaxJobsForOnePicture))
            Start(request);
    }

    /// <summary>Until the right size is ready, the last one made stands in for it.</summary>
    public Texture? ForScreen(Picture picture, PixelRect rect, float borderScale)
    {
        var request = ScreenRequest(picture, rect, borderScale);
        if (textures.TryGet(request, out var texture))
            return texture;
        return !IsPatient && lastOnScreen.TryGetValue(picture, out var last) && textures.TryGet(last, out texture)
            ? texture : Await(request);
    }

    /// <summary>The texture for the screen if it is made already, without waiting or standing in.</summary>
    public Texture? Made(Picture picture, PixelRect rect, float borderScale) =>
        textures.TryGet(ScreenRequest(picture, rect, borderScale), out var texture) ? texture : null;

    public Texture? ForSurface(Picture picture)
    {
        int width = Math.Min(MaxSurfaceSide, 2 * picture.Width), height = Math.Min(MaxSurfaceSide, 2 * picture.Height);
        var request = new Request(picture, width, height, BorderScale: 2, Sampling.Surface);
        if (textures.TryGet(request, out var texture))
            return texture;
        if (!jobs.ContainsKey(request))
            Start(request);
        return Await(request);
    }

    bool IsPatient => patience == Timeout.InfiniteTimeSpan;

    static Request ScreenRequest(Picture picture, PixelRect rect, float borderScale) =>
        new(picture, Math.Min(MaxSide, rect.Width), Math.Min(MaxSide, rect.Height),
            picture.Border > 0 ? borderScale : 0, Sampling.Screen);

    void Start(Request request) =>
        jobs[request] =
            Task.Run(() => SvgRasteriser.Rasterise(request.Picture, request.Width, request.Height, request.BorderScale));

    Texture? Await(Request request)
    {
        var left = patience - Stopwatch.GetElapsedTime(frameStart);
        int milliseconds = IsPatient ? Timeout.Infinite : (int)Math.Max(0, left.TotalMilliseconds);
        return jobs.TryGetValue(request, out var job) && job.Wait(milliseconds) ? Collect(request, job) : null;
    }

    Texture Collect(Request request, Task<SKBitmap> job)
    {
        jobs.Remove(request);
        using var bitmap = job.Result;
        if (request.Sampling == Sampling.Screen)
            lastOnScreen[request.Picture] = request;
        return textures.Add(request, new(bitmap, request.Sampling));
    }

    readonly record struct Request(Picture Picture, int Width, int Height, float BorderScale, Sampling Sampling);
}
