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
    private static async Task CannotSave(Stage stage)
    {
        await Wait.Seconds(1);
        SaveFaults.FillDisk(App.DataFolder);
        Managers.Inventory.Add(InventoryKeys.COIN, 10, "gallery");
        await Wait.Until(() => Scenes.FindAll<SaveNotice>().Single().IsShowing);
    }

    /// <summary>Over a dialog, whose title it leaves free.</summary>
    [GalleryPage(
        "Settings/CannotSaveOverDialog",
        Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME,
        Level = 12,
        Tolerates = ["Could not write"]
    )]
    private static async Task CannotSaveOverDialog(Stage stage)
    {
        await Wait.Seconds(1);
        SaveFaults.FillDisk(App.DataFolder);
        Managers.Iap.OnPurchaseSuccess($$"""{"pId":"{{ProductIds.GiantBundle}}"}""");
        await Wait.Until(() => Scenes.FindAll<SaveNotice>().Single().IsShowing);
        stage.ShotAfter = 2;
    }
}
