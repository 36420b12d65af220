// Regenerates the game's pictures and sounds: dotnet run --project tools/Plotmoor.Assets -- assets
using Plotmoor.Assets;

// Takes one argument, the output folder, and exits with 2 if it is missing, looks like an option
// or has company. It then lists all the pictures, renders and writes them in parallel, and
// composes the two sounds.
if (args is not [var root] || root.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Plotmoor.Assets ASSETS_DIRECTORY");
    return 2;
}

Picture[] pictures =
[
    .. BuildingCatalogue.Pictures(), .. Plots.Pictures(), .. Scenery.Pictures(),
    .. Portraits.Pictures(), .. Smileys.Pictures(),
    .. Logos.Pictures(), .. TopicIcons.Pictures(), .. PlotIcons.Pictures(), .. MenuIcons.Pictures(), .. Glyphs.Pictures(),
    .. FacilityTiles.Pictures(), .. TitleArt.Pictures(),
];
// Drawing code runs on several threads at once, so it must not change shared state, and no two
// pictures may have the same path.
Parallel.ForEach(pictures, picture => Write(picture.Path + ".png", picture.Render()));
Write("sound/click.wav", Click.Compose().ToWav(peak: 0.45));
Write("sound/music.wav", Music.Compose().ToWav(peak: 0.55));
Console.WriteLine($"Wrote {pictures.Length} pictures and 2 sounds to {Path.GetFullPath(root)}");
return 0;

void Write(string relativePath, byte[] content)
{
    var file = new FileInfo(Path.Combine(root, relativePath));
    // Does nothing if the folder exists; a file already there is overwritten.
    file.Directory!.Create();
    File.WriteAllBytes(file.FullName, content);
}
