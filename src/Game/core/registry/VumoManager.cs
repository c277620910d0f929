// PENDING: owner replaces this
public class VumoManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;

    public Task<Sprite?> GetDialogBgSprite(Vumo.DialogColor color) => Task.FromResult<Sprite?>(null);

    public Task<Sprite?> GetDialogRibbonSprite(Vumo.DialogColor color) => Task.FromResult<Sprite?>(null);
}
