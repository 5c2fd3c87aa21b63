using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Borlex.Engine;

/// <summary>
/// The SVG files parsed so far, each kept as a recorded picture, so that a file is parsed once in a process. Parsing is the
/// larger part of a picture's first showing, so <see cref="WarmUp"/> does it ahead of time on a worker thread.
/// </summary>
public static class SvgPictures
{
    private const string EXTENSION = ".svg";

    // Keyed by full path. A file that is being parsed elsewhere is waited for, never parsed twice.
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];
    private static Task _warmUp = Task.CompletedTask;

    /// <summary>
    /// Parses, on a worker thread of low priority, the SVG files of content folders and below them that have not been parsed yet,
    /// folder by folder. A picture that is drawn before its turn is parsed where it is drawn. While one runs, another call gives it.
    /// </summary>
    /// <returns>Completes when all the files have been parsed.</returns>
    public static Task WarmUp(params string[] folders)
    {
        if (!_warmUp.IsCompleted)
            return _warmUp;

        var files = folders.SelectMany(folder => ContentFolder.List(folder, EXTENSION))
            .Select(path => ContentFolder.Locate(path + EXTENSION)).OfType<string>().Distinct().ToList();
        var done = new TaskCompletionSource();
        new Thread(() => ParseAll(files, done)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Picture warm-up" }.Start();
        return _warmUp = done.Task;
    }

    /// <summary>Forgets every parsed picture, as a new process would start, once a warm-up under way has ended.</summary>
    public static void Forget()
    {
        _warmUp.Wait();
        Parsed.Clear();
    }

    /// <summary>The file's picture, in its own pixels; throws when the file cannot be parsed, each time it is asked for.</summary>
    internal static SKPicture Get(string file) =>
        Parsed.GetOrAdd(file, static file => new Lazy<SKPicture>(() => Parse(file))).Value;

    private static void ParseAll(List<string> files, TaskCompletionSource done)
    {
        foreach (var file in files)
        {
            try
            {
                Get(file);
            }
            catch (Exception)
            {
                // The error is kept with the file and raised again where the picture is drawn.
            }
        }

        done.SetResult();
    }

    private static SKPicture Parse(string file)
    {
        // Only the recorded drawing is kept; the parsed document is far larger.
        using var svg = SKSvg.CreateFromFile(file);
        var source = svg.Picture ?? throw new FormatException($"\"{file}\" holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(source.CullRect).DrawPicture(source);
        return recorder.EndRecording();
    }
}
