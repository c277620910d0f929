/*
 * Adds a frame style, a VIP glow and a replaceable click handler to the shared picture widget.
 * Layout builds the nodes, OnCreated finds the glow by name and OnStart wires the button.
 * SetAvatarFrame switches sprite and glow together, and needs OnCreated to have run.
 */
namespace Vumo.Profile;

/// <summary>A player's picture in a plain or a VIP frame.</summary>
public class Avatar : AvatarPicture
{
    private Rig _passLight = null!;

    /// <summary>
    /// Looked up at each click, so it can be set or replaced after OnStart; while it is null a
    /// click does nothing.
    /// </summary>
    public Action? OnClickButton { get; set; }

    public static Node Layout<T>(float size)
        where T : Avatar, new() => Framed("Avatar", size).Holding(PassLight(size)).With<T>();

    public void EnableButton(bool enable) => _button.Enabled = enable;

    public void SetAvatarFrame(AvatarFrameType frameType)
    {
        var isVip = frameType == AvatarFrameType.PassVip;
        _box.Sprite = isVip ? Pictures.VipFrame : Pictures.NormalFrame;
        _passLight.Node.SetActive(isVip);
        if (isVip)
            _passLight.Play("animation", loop: true);
        else
            _passLight.Stop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The name must match the one that PassLight gives the rig.
        _passLight = Node.Require<Rig>("PassLight");
    }

    protected override void OnStart() => _button.Clicked += () => OnClickButton?.Invoke();

    /// <summary>A glow that breathes while glints take turns at the corners.</summary>
    private static Node PassLight(float size)
    {
        var clip = new Clip("animation", 2.4f).Fade("Glow", (0, 0.35f), (1.2f, 1), (2.4f, 0.35f));
        var parts = new List<Node> { Ui.Picture("Glow", Art + "frame_vip_light.png", size * 1.25f) };
        foreach (var (i, (x, y)) in new[] { (-1, 1), (1, -1), (1, 1), (-1, -1) }.Index())
        {
            // Each glint lasts 0.6 s and starts as the one before ends, so four fill the 2.4 s
            // clip: glint 2 starts at 1.2, peaks at 1.5 and is gone at 1.8.
            var (name, start) = ($"Glint{i}", i * 0.6f);
            parts.Add(Ui.Picture(name, ParticleArt.Spark, size * 0.42f).At(x * size * 0.37f, y * size * 0.37f));
            clip.Scale(name, (start, 0), (start + 0.3f, 1), (start + 0.6f, 0));
        }
        return Ui.Rig("PassLight", [clip], [.. parts]).NoTouch().Hidden();
    }
}
