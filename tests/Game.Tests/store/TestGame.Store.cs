using Newtonsoft.Json.Linq;

public sealed partial class TestGame
{
    /// <summary>Taps "Buy" on the store's sheet, and waits for the store's answer.</summary>
    public TestGame ConfirmPurchase() => AnswerSheet("Buy");

    public TestGame CancelPurchase() => AnswerSheet("Cancel");

    /// <summary>Sends the store's success message, as for a product that was paid for elsewhere.</summary>
    public void DeliverPurchase(string id) =>
        Managers.Iap.Node.SendMessage("OnPurchaseSuccess", $$"""{"pId":"{{id}}"}""");

    /// <summary>Starts the game again from what was on disk when the store's success message had been handled.</summary>
    public TestGame KillRightAfterBuying(string id)
    {
        DeliverPurchase(id);
        return Killed();
    }

    /// <summary>Taps the purchase's reward dialog away.</summary>
    public TestGame CollectPurchase()
    {
        Tap("/HomeRewardDialogContent/NextBtn").Until(() => Managers.Iap.RewardDialogShowingCount == 0);
        return this;
    }

    /// <summary>What the store was asked to do, or answered, under one action's name.</summary>
    public List<JObject> BillingCalls(string action) => Calls("billing", action);

    private TestGame AnswerSheet(string button)
    {
        var isAnswered = false;
        void OnFinished(string product, bool isSuccess) => isAnswered = true;
        Managers.Iap.OnPurchaseFinished += OnFinished;
        Tap($"/PurchaseSheet/Card/{button}").Until(() => isAnswered);
        Managers.Iap.OnPurchaseFinished -= OnFinished;
        return this;
    }
}
