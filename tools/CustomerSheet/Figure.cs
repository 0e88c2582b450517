namespace Bakery.Tools.CustomerSheet;

/// <summary>
/// The customer drawn in flat shapes, in one cell of the sheet: head, hair, body, arms and legs, with
/// the legs swinging through the walk frames. Side views face right; the game mirrors them for left.
/// </summary>
internal static class Figure
{
    public const int CellWidth = 32;
    public const int CellHeight = 48;

    private const uint Skin = 0xF2C9A0;
    private const uint Hair = 0x5A3A22;
    private const uint Eye = 0x2B2B2B;
    private const uint Shirt = 0x4F86C6;
    private const uint Apron = 0xF4F1E8;
    private const uint Trousers = 0x3C4A5C;
    private const uint Shoes = 0x2E2420;

    /// <summary>Leg swing in pixels and body bob for each of the four walk frames.</summary>
    private static readonly (int Swing, int Bob)[] WalkSteps = [(0, 0), (3, 1), (0, 0), (-3, 1)];

    public enum Facing { Front, Back, Side }

    public static int WalkFrames => WalkSteps.Length;

    /// <summary>Draws one frame with its cell's top-left corner at (x, y); a frame of -1 is the stop pose.</summary>
    public static void Draw(Canvas canvas, int x, int y, Facing facing, int frame, bool carrying)
    {
        var (swing, bob) = frame < 0 ? (0, 0) : WalkSteps[frame % WalkSteps.Length];
        var top = y + bob;
        var mid = x + CellWidth / 2;

        // Legs: front and back views swing them up and down, the side view forward and back.
        if (facing == Facing.Side)
        {
            canvas.Box(mid - 3 + swing, y + 36, 4, 10, Trousers);
            canvas.Box(mid - 1 - swing, y + 36, 4, 10, Trousers);
            canvas.Box(mid - 3 + swing, y + 45, 6, 3, Shoes);
            canvas.Box(mid - 1 - swing, y + 45, 6, 3, Shoes);
        }
        else
        {
            var lift = Math.Abs(swing) / 3 * 2;
            var leftUp = swing > 0 ? lift : 0;
            var rightUp = swing < 0 ? lift : 0;
            canvas.Box(mid - 6, y + 36, 5, 10 - leftUp, Trousers);
            canvas.Box(mid + 1, y + 36, 5, 10 - rightUp, Trousers);
            canvas.Box(mid - 6, y + 45 - leftUp, 5, 3, Shoes);
            canvas.Box(mid + 1, y + 45 - rightUp, 5, 3, Shoes);
        }

        // Body, with an apron on the front.
        var bodyWidth = facing == Facing.Side ? 12 : 16;
        canvas.Box(mid - bodyWidth / 2, top + 20, bodyWidth, 17, Shirt);
        if (facing == Facing.Front) canvas.Box(mid - 5, top + 24, 10, 13, Apron);

        // Arms: hanging and swinging, or held forward with a tray when carrying.
        if (facing == Facing.Side)
        {
            if (carrying) canvas.Box(mid, top + 25, 11, 4, Shirt);
            else canvas.Box(mid - 2 - swing / 2, top + 21, 4, 13, Shirt);
            if (carrying) canvas.Disc(mid + 11, top + 27, 2, Skin);
        }
        else
        {
            canvas.Box(mid - bodyWidth / 2 - 3, top + 21, 3, 13 - Math.Max(0, swing), Shirt);
            canvas.Box(mid + bodyWidth / 2, top + 21, 3, 13 - Math.Max(0, -swing), Shirt);
        }

        // Head and hair: the face shows from the front, one eye from the side, only hair from the back.
        canvas.Disc(mid, top + 11, 9, Skin);
        switch (facing)
        {
            case Facing.Front:
                canvas.Box(mid - 9, top + 2, 18, 5, Hair);
                canvas.Box(mid - 4, top + 11, 2, 3, Eye);
                canvas.Box(mid + 2, top + 11, 2, 3, Eye);
                break;
            case Facing.Back:
                canvas.Disc(mid, top + 10, 9, Hair);
                break;
            case Facing.Side:
                canvas.Box(mid - 9, top + 2, 15, 5, Hair);
                canvas.Box(mid - 9, top + 2, 7, 13, Hair);
                canvas.Box(mid + 4, top + 11, 2, 3, Eye);
                break;
        }
    }
}
