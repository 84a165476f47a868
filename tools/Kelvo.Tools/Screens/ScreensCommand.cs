/*
 * Defines the screens command, which runs the chosen tours in parallel and saves their pictures as
 * PNG files. The tours share one camera, whose callback writes each picture and records its name.
 * Once all tours have ended, the names are sorted and the files are read back to make contact
 * sheets. A tour that throws becomes a line in the closing report and does not stop the others.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>./tool screens: a picture of every screen, and contact sheets.</summary>
public static class ScreensCommand
{
    private const int PicturesPerSheet = 21;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Runs only the tours whose name holds this text." };
        var size = new Option<Vector2>("--size")
        {
            Description = "The window, as WxH.",
            DefaultValueFactory = _ => View.ReferenceSize,
            CustomParser = result =>
            {
                // Both halves must fit in a ushort: 720x1280 gives a vector of 720 and 1280, while
                // 720, 720x and 70000x5 are refused.
                if (result.Tokens[0].Value.Split('x') is [var w, var h]
                    && ushort.TryParse(w, out var x) && ushort.TryParse(h, out var y))
                    return new Vector2(x, y);
                result.AddError("A size looks like 720x1280.");
                return default;
            },
        };
        var command = new Command("screens", "Writes a PNG of every screen and page, and contact sheets.") { folder, only, size };
        command.SetAction(result => Run(result.GetValue(folder)!, result.GetValue(only) ?? "", result.GetValue(size)));
        return command;
    }

    private static int Run(string folder, string only, Vector2 size)
    {
        // Tours on several threads add names at once, which a plain list could not take.
        var names = new ConcurrentBag<string>();
        var camera = new Camera(size, (name, image) =>
        {
            Images.Save(image, Path.Combine(folder, name + ".png"));
            names.Add(name);
        });
        // Without --only the text is empty, and every name contains an empty text, so all tours
        // run.
        var tours = Camera.Tours.Where(tour => tour.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // A tour that succeeds gives null, and OfType drops the nulls, which leaves only the
        // failures.
        var failures = Work.InParallel("Screens", tours, tour => FailureOf(tour, camera)).OfType<string>().ToList();

        // The bag has no useful order, so names are sorted first. With 21 to a sheet, in three
        // rows of seven, 50 pictures make sheets of 21, 21 and 8.
        foreach (var (number, chunk) in names.Order().Chunk(PicturesPerSheet).Index())
        {
            var pictures = chunk
                .Select(name => (name, Image: SKImage.FromEncodedData(Path.Combine(folder, name + ".png"))))
                .ToList();
            using var sheet = Images.Sheet(pictures, columns: 7, cellWidth: 270);
            Images.Save(sheet, Path.Combine(folder, $"sheet-{number + 1}.png"));
            pictures.ForEach(picture => picture.Image.Dispose());
        }

        return Work.Conclude($"{names.Count} pictures in {folder}; {failures.Count} of {tours.Count} tours failed.", failures);
    }

    private static string? FailureOf(ITour tour, Camera camera)
    {
        try
        {
            tour.Walk(camera);
            return null;
        }
        catch (Exception failure)
        {
            return $"{tour.GetType().Name}: {failure}";
        }
    }
}
