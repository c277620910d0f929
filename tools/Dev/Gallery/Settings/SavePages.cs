namespace Zorbel.Dev;

internal static class SavePages
{
    /// <summary>The home screen while the saves fail, as on a full disk.</summary>
    [GalleryPage(
        "Settings/CannotSave",
        Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME,
        Level = 12,
        Tolerates = ["Could not write"]
    )]
    internal static Task CannotSave(Stage _) =>
        WhileSavesFail(() => Managers.Inventory.Add(InventoryKeys.COIN, 10, "gallery"));

    /// <summary>Over a dialog, whose title it leaves free.</summary>
    [GalleryPage(
        "Settings/CannotSaveOverDialog",
        Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME,
        Level = 12,
        Tolerates = ["Could not write"]
    )]
    internal static async Task CannotSaveOverDialog(Stage stage)
    {
        await WhileSavesFail(() => Managers.Iap.OnPurchaseSuccess($$"""{"pId":"{{ProductIds.GiantBundle}}"}"""));
        stage.ShotAfter = 2;
    }

    /// <summary>Fills the disk, makes a change that must be saved, and waits for the notice.</summary>
    private static async Task WhileSavesFail(Action change)
    {
        await Wait.Seconds(1);
        SaveFaults.FillDisk(App.DataFolder);
        change();
        await Wait.Until(() => Scenes.FindAll<SaveNotice>().Single().IsShowing);
    }
}
