/// <summary>Fits the unseen walls that hold the pile to the space between the goal strip and the tray.</summary>
public sealed partial class InvisibleWallController : Component
{
    public const int AREA_WIDTH = 720;
    public const int AREA_HEIGHT_MIN = 764;
    public const int AREA_HEIGHT_MAX = 1054;
    public const int AREA_OFFSET_Y = 50;

    /// <summary>The canvas units that the HUD, the tray and the tools take of the screen's height.</summary>
    private const int UiHeight = 550;

    // Thick walls let nothing through, and push out a goods that was placed inside one.
    private const float Thickness = 20;

    private Canvas _canvas = null!;
    private Node _left = null!;
    private Node _right = null!;
    private Node _front = null!;
    private Node _back = null!;

    /// <summary>The floor between the walls, in world x and z.</summary>
    public Rect Floor { get; private set; }

    public void SetInvisibleWallAngle(int left, int right, int front, int back)
    {
        _left.LocalEuler = new Vector3(0, 0, -left);
        _right.LocalEuler = new Vector3(0, 0, right);
        _front.LocalEuler = new Vector3(-front, 0, 0);
        _back.LocalEuler = new Vector3(back, 0, 0);
    }

    public void SetInvisibleWallPosition()
    {
        var (scale, field) = (UiUtils.ExpandCanvasScale, GameScene.FieldScale);
        var height = Math.Clamp((int)_canvas.Node.Size.Y - UiHeight, AREA_HEIGHT_MIN, AREA_HEIGHT_MAX);
        var spare = (Screen.Height - height * scale) / 2;
        var side = (Screen.Width - AREA_WIDTH * field) / 2;
        var bottom = spare + scale * (UiUtils.GetSafeBottom() + AREA_OFFSET_Y);
        var top = spare - scale * (AREA_OFFSET_Y - UiUtils.GetNotchHeight());
        if (Managers.UserData.CurrentPuzzleIndex <= 0)
        {
            side += 100 * field;
            bottom += 150 * scale;
            top += 200 * scale;
        }

        var min = GameScene.FloorPointAt(side, bottom);
        var max = GameScene.FloorPointAt(Screen.Width - side, Screen.Height - top);
        Floor = Rect.Between(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z));
        _left.Position = new Vector3(min.X - Thickness / 2, 0, 0);
        _right.Position = new Vector3(max.X + Thickness / 2, 0, 0);
        _front.Position = new Vector3(0, 0, max.Z + Thickness / 2);
        _back.Position = new Vector3(0, 0, min.Z - Thickness / 2);
    }

    protected override void OnCreated() =>
        (_left, _right, _front, _back) = (Node["Left"], Node["Right"], Node["Front"], Node["Back"]);

    protected override void OnStart()
    {
        Physics.Gravity = Gravity;
        SetInvisibleWallAngle(left: 0, right: 0, front: 2, back: 0);
        SetInvisibleWallPosition();
    }
}
