// The host's own arithmetic: where the view lies in a window of any shape, when the game counts as paused, mipmaps, where
// the atlas puts its masks, and how the moved map is kept and redrawn.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public class HostMathTests
{
    [Theory]
    [InlineData(540, 960, 540, 960, 0, 0)]
    [InlineData(1000, 960, 540, 960, 230, 0)]
    [InlineData(540, 1200, 540, 960, 0, 120)]
    [InlineData(301, 100, 56, 100, 122, 0)]
    public void TheViewKeepsItsShapeInTheMiddleOfAnyWindow(int windowX, int windowY, int sizeX, int sizeY, int left, int top)
    {
        var view = new Letterbox(new Vector2(windowX, windowY), App.ReferenceSize);

        Assert.Equal(new Vector2(sizeX, sizeY), view.Size);
        Assert.Equal(new Vector2(left, top), view.Corner);
        // The view's corners are the canvas's, with y up, and a bar is outside it.
        Assert.Equal(new Vector2(-540, 960), view.ToCanvas(view.Corner));
        Assert.Equal(new Vector2(540, -960), view.ToCanvas(view.Corner + view.Size));
        Assert.False(view.Contains(view.Corner + view.Size));
        if (left > 0) Assert.False(view.Contains(new Vector2(left - 1, windowY / 2f)));
    }

    [Theory]
    // Apart, overlapping, one inside another, touching, and the same box twice.
    [InlineData(new[] { 0, 0, 4, 4, 6, 6, 9, 9 })]
    [InlineData(new[] { 0, 0, 6, 6, 3, 2, 9, 8, 1, 5, 4, 10 })]
    [InlineData(new[] { 0, 0, 10, 10, 3, 3, 5, 5 })]
    [InlineData(new[] { 2, 2, 4, 4, 0, 0, 10, 10, 4, 0, 6, 10 })]
    [InlineData(new[] { 1, 1, 7, 3, 1, 1, 7, 3 })]
    public void BoxesCutApartCoverTheirUnionOnceAndTheHoleNot(int[] corners)
    {
        // Each box in turn joins the others as only what they do not hold yet, the way changed places are gathered.
        List<Box> gathered = [];
        for (int i = 0; i < corners.Length; i += 4)
        {
            List<Box> parts = [new Box(corners[i], corners[i + 1], corners[i + 2], corners[i + 3])];
            foreach (Box known in gathered) Box.Cut(parts, known);
            gathered.AddRange(parts);
        }

        var hole = new Box(2, 1, 5, 7);
        List<Box> outside = [.. gathered];
        Box.Cut(outside, hole);
        for (float y = 0.5f; y < 11; y++)
        {
            for (float x = 0.5f; x < 11; x++)
            {
                bool inAny = Enumerable.Range(0, corners.Length / 4).Any(i => Holds(new Box(corners[4 * i], corners[4 * i + 1], corners[4 * i + 2], corners[4 * i + 3]), x, y));
                Assert.Equal(inAny ? 1 : 0, gathered.Count(box => Holds(box, x, y)));
                Assert.Equal(inAny && !Holds(hole, x, y) ? 1 : 0, outside.Count(box => Holds(box, x, y)));
            }
        }

        static bool Holds(Box box, float x, float y) => x > box.Left && x < box.Right && y > box.Top && y < box.Bottom;
    }

    [Fact]
    public void LeavingTheWindowPausesAndComingBackResumes()
    {
        var watch = new PauseWatch();
        List<bool> paused = [];
        foreach ((bool inFront, bool clicked) in new[] { (false, false), (true, false), (false, false), (false, false), (true, false) })
        {
            watch.Observe(inFront, clicked);
            paused.Add(watch.IsPaused);
        }

        Assert.Equal([false, false, true, true, false], paused);

        // A desktop that never gives the window the focus: the player's click is the sign of being back.
        var unfocused = new PauseWatch();
        unfocused.Observe(inFront: false, clicked: false);
        Assert.False(unfocused.IsPaused);
        unfocused.Observe(inFront: true, clicked: false);
        unfocused.Observe(inFront: false, clicked: false);
        Assert.True(unfocused.IsPaused);
        unfocused.Observe(inFront: false, clicked: true);
        Assert.False(unfocused.IsPaused);
    }

    [Fact]
    public void MipmapsArePremultipliedHalvingsDownToOnePixel()
    {
        // 3 x 2: opaque red, half-covered white, clear green; then a row of opaque blue.
        byte[] rgba =
        [
            255, 0, 0, 255, 255, 255, 255, 128, 0, 255, 0, 0,
            0, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255, 255,
        ];

        byte[] levels = Pictures.MipChain(rgba, 3, 2, out int count);

        Assert.Equal(2, count);
        Assert.Equal((3 * 2 + 1) * 4, levels.Length);
        Assert.Equal([128, 128, 128, 128, 0, 0, 0, 0], levels[4..12]);
        // The odd third column is left out of the one pixel of the last level.
        Assert.Equal([(255 + 128 + 2) / 4, (128 + 2) / 4, (0 + 128 + 255 + 255 + 2) / 4, (255 + 128 + 255 + 255 + 2) / 4], levels[24..]);
    }

    [Theory]
    // Filtering to the nearest halving reads the picture itself up to 1.41 texels a pixel, the first halving up to 2.83.
    [InlineData(240, 400, 240, 400, 0)]
    [InlineData(240, 400, 480, 800, 0)]
    [InlineData(240, 400, 170, 283, 0)]
    [InlineData(240, 400, 150, 250, 1)]
    [InlineData(240, 400, 120, 200, 1)]
    [InlineData(240, 400, 86, 143, 1)]
    [InlineData(240, 400, 60, 100, 2)]
    [InlineData(1080, 900, 540, 450, 1)]
    // The larger ratio of the two sides counts, and a flipped or empty size is as large as a pixel.
    [InlineData(240, 400, 240, 100, 2)]
    [InlineData(240, 400, -120, -200, 1)]
    [InlineData(4, 4, 0, 0, 2)]
    public void PicturesLeaveOutOnlyHalvingsNeverSampled(int width, int height, float shownWidth, float shownHeight, int first)
    {
        Assert.Equal(first, Pictures.FirstSampled(width, height, new Vector2(shownWidth, shownHeight)));
    }

    [Fact]
    public void AtlasShelvesKeepMasksApartAndInsideAndFillRoomOnTallerShelvesFirst()
    {
        var shelves = new Shelves(width: 64);
        // A short mask goes beside a taller one rather than opening a shelf of its own.
        Assert.Equal((0, 0), shelves.Place(20, 30, rows: 64));
        Assert.Equal((20, 0), shelves.Place(10, 5, rows: 64));

        shelves = new Shelves(width: 256);
        var random = new Random(7);
        List<(int X, int Y, int Width, int Height)> placed = [];
        for (int i = 0; i < 400; i++)
        {
            (int width, int height) = (random.Next(1, 24), random.Next(1, 24));
            if (shelves.Place(width, height, rows: 256) is not { } corner) break;
            placed.Add((corner.X, corner.Y, width, height));
        }

        Assert.True(placed.Count > 100, $"Only {placed.Count} masks fitted.");
        foreach ((int x, int y, int width, int height) in placed)
        {
            Assert.True(x >= 0 && y >= 0 && x + width <= 256 && y + height <= 256, $"{width} x {height} at {x}, {y} is outside.");
        }

        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                (int ax, int ay, int aw, int ah) = placed[i];
                (int bx, int by, int bw, int bh) = placed[j];
                Assert.False(ax < bx + bw && bx < ax + aw && ay < by + bh && by < ay + ah, $"Masks {i} and {j} overlap.");
            }
        }

        // Once full, a clear starts again at the top left.
        shelves.Clear();
        Assert.Equal((0, 0), shelves.Place(256, 256, rows: 256));
        Assert.Null(shelves.Place(1, 1, rows: 256));
    }

    [Theory]
    // A run along the screen's 540 pixels, the ring's seam so far in: the parts, each moved onto the ring.
    [InlineData(0, 540, 0, new float[] { 0, 540, 0 })]
    [InlineData(0, 540, 100, new float[] { 0, 440, 100, 440, 540, -440 })]
    [InlineData(450, 470, 100, new float[] { 450, 470, -440 })]
    [InlineData(430, 450, 100, new float[] { 430, 440, 100, 440, 450, -440 })]
    [InlineData(10, 20, 539, new float[] { 10, 20, -1 })]
    public void TheMovedMapsRingHoldsEachRunOnceAndWithinIt(float from, float to, int wrap, float[] expected)
    {
        Span<(float, float, float)> runs = stackalloc (float, float, float)[2];
        int count = MovedMap.Split(from, to, wrap, 540, runs);
        float[] found = [.. runs[..count].ToArray().SelectMany(run => new[] { run.Item1, run.Item2, run.Item3 })];
        Assert.Equal(expected, found);
        foreach ((float left, float right, float by) in runs[..count].ToArray()) Assert.True(left + by >= 0 && right + by <= 540);
    }

    [Fact]
    public void ManyPlacesToRedrawAreJoinedIntoFewThatCoverThemAndLittleMore()
    {
        // A strip that came into view down the right, and fifty small changes in two clusters, as sales come in.
        var strip = new Box(525, 0, 540, 960);
        var places = new List<Box> { strip };
        for (int i = 0; i < 25; i++)
        {
            places.Add(Box.At(new Vector2(40 + 7 * i, 100 + 3 * i), new Vector2(12, 12)));
            places.Add(Box.At(new Vector2(60 + 5 * i, 700 + 4 * i), new Vector2(10, 10)));
        }

        List<Box> joined = [.. places];
        MovedMap.JoinToFew(joined);

        Assert.InRange(joined.Count, 1, MovedMap.MostPlaces);
        Assert.All(places, place => Assert.Contains(joined, around => around.Union(place) == around));
        Assert.Contains(strip, joined);
        float area = joined.Sum(place => place.Width * place.Height);
        Assert.True(area < 0.2f * 540 * 960, $"The joined places cover {area:F0} pixels.");
    }
}
