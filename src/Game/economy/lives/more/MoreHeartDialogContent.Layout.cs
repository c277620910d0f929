public sealed partial class MoreHeartDialogContent
{
    /// <summary>
    /// Local Y of the dialog when no banner is due. With a banner, OnCreated adds RoomForBanner:
    /// 320 + 130 = 450.
    /// </summary>
    private const float RestingY = 320;

    /// <summary>
    /// These four form two looks of the bank button, a coloured heart and caption and a grey pair.
    /// DressBankButton shows one pair at a time.
    /// </summary>
    private Node _extraBtnEnableHeart = null!;
    private Node _extraBtnDisableHeart = null!;
    private Node _extraBtnEnableText = null!;
    private Node _extraBtnDisableText = null!;

    /// <summary>
    /// The price on the refill button is written from RefillValue, the same constant that
    /// OnClickRefill charges, so the two cannot drift apart.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(MoreHeartDialogContent self) =>
        Kit.Dialog(
                new Loc(StringTables.Vumo, "MoreHeart-Title"),
                770,
                Kit.Sheet(height: 340, Status(self)),
                Kit.PriceButton(
                        "RefillButton",
                        Hue.Green,
                        new Loc(StringTables.Vumo, "MoreHeart-Refill"),
                        $"{RefillValue}",
                        480,
                        124
                    )
                    .Bottom(174)
                    .Into(out self._refillBtn),
                BankButton(self).Bottom(50).Into(out self._extraBtn)
            )
            .Named("MoreHeartDialogContent")
            .Pivot(0.5f, 1)
            .AtY(RestingY);

    /// <summary>
    /// The number, caption and time start empty and are filled by the first pass of
    /// KeepLabelsCurrent. The beat clip finds its target by the name "Heart", so the picture must
    /// keep that name. It swells twice, to 1.08 and then to 1.05, while the number beside it in the
    /// rig keeps its size.
    /// </summary>
    private static Node Status(MoreHeartDialogContent self) =>
        Ui.Layer(
                "Bg",
                Ui.Picture("Stage", "Vumo/HeartBank/Sprites/img_lives_stage.png").Top(16),
                Ui.Rig(
                        "Life",
                        [
                            new Clip("beat", 1.6f).Scale(
                                "Heart",
                                (0, 1),
                                (0.12f, 1.08f),
                                (0.26f, 1),
                                (0.38f, 1.05f),
                                (0.6f, 1)
                            ),
                        ],
                        Ui.Picture("Heart", Icons.Heart, 210),
                        Kit.Title("Text", "", 96, Hue.Red).Wide(140).AtY(8).Into(out self._heartNum)
                    )
                    .Playing("beat")
                    .AtY(38),
                Kit.Body("Caption", "", 32).Sized(270, 76).At(-130, -120).Into(out self._caption),
                Kit.Well("Plate", 210, 60).At(150, -120),
                Kit.TickingClock(78).Playing("clock_loop").At(48, -120),
                Kit.Body("Time", "", 38).Sized(150, 56).At(166, -120).Into(out self._timeLabel)
            )
            .NoTouch();

    /// <summary>
    /// Both looks are built up front and overlap, so changing the look only toggles nodes. The
    /// count badge is a child of the coloured heart and therefore disappears with it.
    /// </summary>
    private static Node BankButton(MoreHeartDialogContent self)
    {
        // One caption serves both titles, which differ only in hue.
        var caption = new Loc(StringTables.Vumo, "MoreHeart-FreeLives");
        return Kit.Button(
            "ExtraBtn",
            Hue.Gold,
            480,
            116,
            Ui.Picture("Heart", Icons.Heart, 78)
                .Left(8)
                .Holding(Kit.Badge("Count", Hue.Green, "", 42, 48).At(32, -20))
                .Into(out self._extraBtnEnableHeart),
            Ui.Picture("HeartGray", Icons.Heart, 78)
                .Left(8)
                .With<Image>(heart => heart.Grey = true)
                .Faded(0.55f)
                .Into(out self._extraBtnDisableHeart),
            Kit.Title("EnableText", caption, 48, Hue.Gold).Stretch(108, 0, 10, 0).Into(out self._extraBtnEnableText),
            Kit.Title("DisableText", caption, 48, Hue.Grey).Stretch(108, 0, 10, 0).Into(out self._extraBtnDisableText)
        );
    }

    /// <summary>A grey button still answers a tap, by showing that the bank is empty.</summary>
    private void DressBankButton(bool isGrey)
    {
        // Only the face picture is swapped here; the button's Enabled state is left to
        // EnableButtons.
        _extraBtn.Face!.Sprite = Assets.Get<Sprite>((isGrey ? Hue.Grey : Hue.Gold).Picture("button"));
        _extraBtnEnableHeart.SetActive(!isGrey);
        _extraBtnEnableText.SetActive(!isGrey);
        _extraBtnDisableHeart.SetActive(isGrey);
        _extraBtnDisableText.SetActive(isGrey);
        // The coloured look can go with an empty bank, for example when the dialog is opened from
        // the counter with teams unlocked. The badge is then hidden rather than showing 0.
        _extraBtnEnableHeart["Count"].SetActive(!IsBankEmpty);
        // This path relies on the name "Count" that BankButton gives the badge.
        _extraBtnEnableHeart.Require<Text>("Count/Text").Value = $"{Lives.GetTotalFreeHeartCount()}";
    }
}
