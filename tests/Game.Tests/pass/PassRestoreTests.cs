/// <summary>A bought pass that the device lost with its season comes back from the account.</summary>
public sealed class PassRestoreTests
{
    /// <summary>
    /// Names the request by method and path, both for scripting its answer and for counting its
    /// arrivals.
    /// </summary>
    private const string ReadMonths = "GET pass";

    private static BasePassManager Pass => Managers.Pass;

    private static List<PassPurchaseSuccDialog> Celebrations() =>
        Scenes.FindAll<PassPurchaseSuccDialog>().Where(screen => screen.IsAlive()).ToList();

    /// <summary>
    /// Maximum lives follow VIP, 5 without and 8 with it, so one comparison catches the two
    /// drifting apart.
    /// </summary>
    private static (bool Vip, int MaxLives) Vip() => (Pass.IsVip(), Managers.Heart.MAX_HEART);

    [Fact]
    public void A_pass_bought_before_a_sign_out_is_vip_again_after_the_sign_in_without_a_second_celebration()
    {
        using var game = TestGame.AtHome(40);
        game.SignIn("Ada");
        Managers.Iap.Pay(ProductIds.GoldenPass, PurchaseRoute.HOME_SHOP);
        game.ConfirmPurchase().Until(() => Celebrations().Count == 1);
        var celebration = Celebrations()[0];
        // Signing out has to wait until the state file records the upload, because the pass can
        // only come back from an account that knows of it.
        game.Until(() => DataFiles.ReadText(BasePassManager.STATE_PATH)?.Contains("\"VipUploaded\":true") == true);

        Managers.Account.SignOut();
        game.Wait(1);
        Assert.Equal((false, 5), Vip());
        game.SignIn("Ada");
        // The season is active straight after the sign-in, while VIP arrives later, hence the wait
        // on the next line.
        Assert.True(Pass.IsActive());
        game.Until(Pass.IsVip);

        Assert.Equal((true, 8, 8), (Pass.IsVip(), Managers.Heart.MAX_HEART, Managers.Heart.GetHeartCount()));
        Assert.Contains("\"VipUploaded\":true", DataFiles.ReadText(BasePassManager.STATE_PATH));
        // The celebration of the purchase was never closed, so the list must hold that same one
        // and no other.
        Assert.Equal([celebration], Celebrations());
    }

    [Fact]
    public void A_failed_read_leaves_the_season_as_it_is_and_the_next_start_asks_again()
    {
        var server = new ScriptedServer().Answer(ReadMonths, "", 500);
        using var game = TestGame.WithManagers(
            40,
            TestGame.WithSeason(TestGame.Season(total: 100)) with
            {
                Http = server.Http,
            }
        );
        game.Frames(10);
        Assert.Single(server.Received(ReadMonths));
        Assert.Equal((false, 5), Vip());

        // The list includes 2026-03, the month in which the default season starts, so the read
        // after the restart makes it VIP.
        server.Answer(ReadMonths, """{"code":200,"payload":{"months":["2026-02","2026-03"]}}""");
        game.Restart().Frames(10);

        Assert.Equal((true, 8), Vip());
        // VIP learnt from the account must not be uploaded to it again.
        Assert.Empty(server.Received("POST pass"));
        Assert.Contains("\"TotalPoints\":100", DataFiles.ReadText(BasePassManager.STATE_PATH));
    }

    [Fact]
    public void The_answer_for_a_season_that_has_ended_meanwhile_leaves_the_next_season_as_it_is()
    {
        var server = new ScriptedServer().Answer(ReadMonths, """{"code":200,"payload":{"months":["2026-02"]}}""");
        var held = new HeldRead(server.Http);
        using var game = TestGame.WithManagers(
            40,
            TestGame.WithSeason(TestGame.Season(start: TestGame.LastMonth)) with
            {
                Http = held,
            }
        );
        game.Until(() => held.Waiting == 1);

        // The new season starts while the old one's read is still held. Both answers then arrive
        // together and name only 2026-02, which must not make the new season VIP.
        Pass.StartNewSession();
        game.Until(() => held.Waiting == 2);
        held.Release();
        game.Frames(10);

        Assert.Equal((false, 5), Vip());
        Assert.Equal(2, server.Received(ReadMonths).Count);
    }

    /// <summary>Holds every read of the months until the test lets them through.</summary>
    private sealed class HeldRead(FakeHttp server) : DelegatingHandler(server)
    {
        /// <summary>
        /// Continuations run asynchronously, so Release does not run the held requests inside its
        /// own call.
        /// </summary>
        private readonly TaskCompletionSource _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);
        /// <summary>
        /// Requests may arrive on other threads than the test's, hence the interlocked increment
        /// and the volatile read.
        /// </summary>
        private int _waiting;

        public int Waiting => Volatile.Read(ref _waiting);

        /// <summary>
        /// May be called once only, as a second SetResult throws; afterwards the gate stays open
        /// for later reads.
        /// </summary>
        public void Release() => _gate.SetResult();

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            if (
                request.Method == HttpMethod.Get
                && request.RequestUri!.AbsolutePath.EndsWith("/pass", StringComparison.Ordinal)
            )
            {
                // Counted before the wait and never lowered, so Waiting gives the reads that have
                // arrived, released ones included.
                Interlocked.Increment(ref _waiting);
                // Passing the token lets a cancelled request leave the gate without a release.
                await _gate.Task.WaitAsync(token);
            }
            return await base.SendAsync(request, token);
        }
    }
}
