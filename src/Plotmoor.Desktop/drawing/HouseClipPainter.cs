// The house video as the player sees it: the game's own pictures in motion, a countdown to the reward and a close button.
using Plotmoor.Game;

namespace Plotmoor.Desktop;

internal sealed class HouseClipPainter(Painter painter, TextPainter texts)
{
    // In canvas pixels, y down from the top left.
    private const float CloseMargin = 40, CloseSize = 120, SlideSeconds = 2.5f, PopSeconds = 0.3f;

    private static readonly string[] Slides =
        ["art/building/b07", "art/building/b21", "art/building/b33", "art/building/b12", "art/building/b45", "art/building/b28"];

    private static readonly Color Sky = Color.Hex(0x4FC3F7), Grass = Color.Hex(0x8BC34A), Ink = Color.Hex(0x37474F);
    private static readonly Color Shadow = Color.Hex(0x263238, 0.35f), Dim = Color.Hex(0x263238, 0.6f), Gold = Color.Hex(0xF9A825);
    private static readonly Color Plate = Color.Hex(0xECEFF1);

    private readonly Pictures pictures = new();

    /// <summary>Whether a point on the canvas (centre origin, y up) lies on the close button.</summary>
    public static bool IsOnClose(Vector2 canvasPoint)
    {
        Vector2 corner = App.ScreenSize / 2;
        var centre = new Vector2(corner.X - CloseMargin - CloseSize / 2, corner.Y - CloseMargin - CloseSize / 2);
        return Vector2.Distance(canvasPoint, centre) <= CloseSize / 2;
    }

    /// <summary>Over everything already drawn on the view.</summary>
    public void Draw(HouseClip clip, Letterbox view, bool closeHovered)
    {
        Vector2 canvas = App.ScreenSize, scale = view.Size / canvas;
        painter.Clip = new Box(0, 0, view.Size.X, view.Size.Y);
        Box At(float left, float top, float width, float height) =>
            Box.At(new Vector2(left, top) * scale, new Vector2(width, height) * scale);
        float t = clip.Elapsed, unit = Math.Min(scale.X, scale.Y);

        painter.Fill(At(0, 0, canvas.X, canvas.Y), 0, Sky);
        painter.Fill(At(0, canvas.Y * 0.9f, canvas.X, canvas.Y * 0.1f), 0, Grass);
        // The skyline rises a little over the clip, so the picture never stands still.
        float rise = 80 * (t / clip.Length);
        Box skyline = At(0, canvas.Y * 0.9f - 820 - rise, canvas.X, 900);
        painter.Quad(pictures.TextureOf("art/ui/title/skyline", skyline.Size), skyline, Box.Unit, Color.White);

        DrawLine(Program.Title, new Vector2(canvas.X / 2, 330) * scale, 150 * unit, Color.White, Shadow);

        // One building after another on a card, each popping in.
        int slide = Math.Min(Slides.Length - 1, (int)(t / SlideSeconds));
        float pop = 0.85f + 0.15f * Math.Min(1, (t - slide * SlideSeconds) / PopSeconds);
        var cardCentre = new Vector2(canvas.X / 2, 860);
        Box card = Box.Around(cardCentre * scale, new Vector2(520, 700) * scale * pop);
        painter.Fill(card.MoveDown(8 * unit), 24 * unit, Shadow);
        painter.Fill(card, 24 * unit, Color.White);
        Box building = Box.Around((cardCentre - new Vector2(0, 40)) * scale, new Vector2(300, 500) * scale * pop);
        painter.Quad(pictures.TextureOf(Slides[slide], building.Size), building, Box.Unit, Color.White);
        // The reward, bobbing under the building.
        var reward = new Vector2(0, 270 + 12 * MathF.Sin(t * 3));
        Box gem = Box.Around((cardCentre + reward - new Vector2(70, 0)) * scale, new Vector2(90) * scale * pop);
        painter.Quad(pictures.TextureOf("art/ui/money/gem", gem.Size), gem, Box.Unit, Color.White);
        DrawLine($"+{GameDefine.awardGem}", (cardCentre + reward + new Vector2(40, 0)) * scale, 80 * unit * pop, Gold, null);

        // The countdown, and the close that is always there; closing before the end forfeits the reward.
        Box pill = At(CloseMargin, CloseMargin, 480, CloseSize);
        painter.Pill(pill, Dim);
        DrawLine(ExtraText.VideoReward((int)MathF.Ceiling(clip.TimeLeft)), pill.Centre, 52 * unit, Color.White, null);
        Box close = At(canvas.X - CloseMargin - CloseSize, CloseMargin, CloseSize, CloseSize);
        painter.Pill(close.MoveDown(4 * unit), Shadow);
        painter.Pill(close, closeHovered ? Plate : Color.White);
        Box cross = close.Grow(-28 * unit);
        painter.Quad(pictures.TextureOf("art/ui/glyph/close", cross.Size), cross, Box.Unit, Ink);

        painter.Fill(At(0, canvas.Y - 16, canvas.X, 16), 0, Dim);
        painter.Fill(At(0, canvas.Y - 16, canvas.X * Math.Min(1, t / clip.Length), 16), 0, Gold);
    }

    private void DrawLine(string line, Vector2 centre, float size, Color color, Color? shadow)
    {
        var em = new Vector2(size);
        var start = new Vector2(centre.X - texts.Font.Measure(line) * size / 2, centre.Y);
        if (shadow is { } under) texts.DrawLine(line, start + new Vector2(0, size * 0.05f), em, bold: true, under);
        texts.DrawLine(line, start, em, bold: true, color);
    }
}
