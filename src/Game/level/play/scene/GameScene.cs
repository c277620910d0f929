/// <summary>The level's scene: a floor seen from straight above, the walls, the tray and the UI.</summary>
public static class GameScene
{
    private const float CameraHeight = 30;

    /// <summary>How much smaller the field is drawn on a notched screen; see <see cref="FieldScale"/>.</summary>
    private const float NotchedShrink = 0.93f;

    /// <summary>
    /// Screen pixels per canvas unit of the field. A screen too short for the whole layout shrinks the UI, and the field
    /// with it, so that the pile fills the same share of the space between goals and tray. The perspective draws a pile
    /// out over its walls to the sides of the screen, which a notched screen's rounded edges would cut off, so there the
    /// field is drawn a little smaller, and holds the same pile.
    /// </summary>
    public static float FieldScale => UiUtils.ExpandCanvasScale * (UiUtils.GetNotchHeight() > 0 ? NotchedShrink : 1);

    /// <summary>The screen pixels that one world unit covers on the floor.</summary>
    private static float FloorUnitSize => 89 * FieldScale;

    public static Camera MainCamera => Scenes.Root.Require<Camera>("Cameras/MainCamera");

    /// <summary>The screen pixels that one world unit covers at a distance below the camera.</summary>
    public static float UnitSizeAt(float depth) => FloorUnitSize * CameraHeight / depth;

    public static Vector3 FloorPointAt(float screenX, float screenY) =>
        MainCamera.ScreenToWorld(new Vector3(screenX, screenY, CameraHeight));

    /// <summary>A node with a camera that looks down on the field.</summary>
    public static Node FieldCamera(string name, int depth, params int[] layers)
    {
        var node = new Node(name) { LocalPosition = new(0, CameraHeight, 0), LocalEuler = new(90, 0, 0) };
        node.Add(
            new Camera
            {
                Depth = depth,
                LayerMask = layers.Sum(layer => 1 << layer),
                FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Screen.Height / 2f / UnitSizeAt(1))),
                Near = 1,
                Far = 2 * CameraHeight,
            }
        );
        return node;
    }

    [Template("GameScene")]
    internal static Node Layout() =>
        new(
            "GameScene",
            new Node(
                "Cameras",
                Camera.ForCanvases("FloorCamera", depth: -1).Into(out Camera floorCamera),
                // The board goods camera draws a highlighted goods and its outline over the field. Outlined here as
                // well, where it would be hidden, it would have the pile's part around it drawn again in two passes
                // with samples at each press; it is drawn as the rest of the pile, with its shadow.
                FieldCamera("MainCamera", depth: 0, LevelLayers.Goods, LevelLayers.Outline)
                    .With<Camera>(camera =>
                        (camera.IsMain, camera.HasShadows, camera.DrawsOutlines) = (true, true, false)
                    ),
                Camera.ForCanvases("BoardCamera", depth: 1).Into(out Camera boardCamera),
                FieldCamera("BoardGoodsCamera", depth: 2, LevelLayers.Board, LevelLayers.Outline),
                Camera.ForCanvases("UICamera", depth: 3).Into(out Camera uiCamera),
                FieldCamera("HighLightCamera", depth: 4, LevelLayers.Board, LevelLayers.Outline)
                    .Hidden()
                    .Into(out Camera highlightCamera)
            ),
            Ui.Canvas("FloorCanvas", floorCamera, 0, Ui.Picture("Floor", "Game/Sprites/floor.png").Stretch().NoTouch()),
            Ui.Canvas("BoardCanvas", boardCamera, 0, GameBoard.Layout()),
            Ui.Canvas("UICanvas", uiCamera, 0, ToolsController.Layout(), Hud()).Into(out Canvas uiCanvas),
            new Node("GameRoot", new Node("Goods"), InvisibleWallController.Layout(uiCanvas)),
            new Node("GameController")
                .WithSound()
                .With<GameAudioController>()
                .With<GameParticleController>()
                .With<GameBuilder>()
                .With<GameController>(controller => controller.HighLightCamera = highlightCamera)
                .With<IdleTimeoutReminder>()
                .With<StrayGoodsCatcher>()
        );

    private static Node Hud() =>
        Ui.Layer("SafeArea", GameHud.Layout(), GameGoalsPart.Layout(), HudController.Layout()).With<SafeArea>();
}
