/*
 * Asks for a name and passphrase, posts them to the server's identity address for the provider,
 * and hands the resulting identity to whoever called Show. Submit checks the input locally,
 * SignInAsync sends it, and Finish ends the sheet. Any failure leaves the sheet open with a
 * message, so the player can try again.
 */
using System.Net.Http.Json;
using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>A provider's sign-in screen: asks for a name and a passphrase, which the game's server checks.</summary>
internal sealed partial class SignInSheet : Component
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 15;
    private const int MinPassphraseLength = 8;
    private const int MaxPassphraseLength = 128;
    private const int WrongPassphrase = 403;
    private const int TooManyTries = 429;

    private string _provider = "";
    private Answer<Identity?> _answer = null!;
    private InputField _name = null!;
    private InputField _passphrase = null!;
    private LocalizedText _message = null!;
    private Button _submit = null!;

    /// <summary>Answers exactly once: who signed in, or null when the sheet was closed.</summary>
    public static void Show(string provider, Action<Identity?> receive) =>
        PlatformScreens.Show(Layout(new SignInSheet { _provider = provider, _answer = new(receive) }));

    protected override void OnStart()
    {
        (_name.CharacterLimit, _passphrase.CharacterLimit) = (MaxNameLength, MaxPassphraseLength);
        _passphrase.IsPassword = true;
        _name.Submitted += _ => StandIn.Later(_passphrase.Focus);
        _passphrase.Submitted += _ => Submit();
        _submit.Clicked += Submit;
        _name.Focus();
    }

    protected override void OnFrame()
    {
        // Tab goes from the name to the passphrase, and from anywhere else back to the name.
        if (Input.WasPressed(Key.Tab))
            (_name.IsFocused ? _passphrase : _name).Focus();
    }

    /// <summary>
    /// Shows only the first check that fails: " Al " trims to 2 characters and is a bad name,
    /// whatever the passphrase. The passphrase is measured and sent untrimmed. Enter in its field
    /// gets here without the button, so the Interactable test is what stops a second request while
    /// one is running.
    /// </summary>
    private void Submit()
    {
        var name = _name.Value.Trim();
        if (name.Length < MinNameLength || name.Any(letter => letter is < ' ' or > '~'))
            Say("SignIn-BadName");
        else if (_passphrase.Value.Length < MinPassphraseLength)
            Say("SignIn-ShortPassphrase");
        else if (_submit.Interactable)
            StartRoutine(token => SignInAsync(name, _passphrase.Value, token));
    }

    private async Task SignInAsync(string name, string passphrase, CancellationToken token)
    {
        _submit.Interactable = false;
        Say("SignIn-Checking", isProblem: false);
        // An address that is not http or https becomes null; the send then fails inside Http and
        // comes back as status 0, shown as SignIn-NoServer.
        var address = Http.TryParseAddress($"{Settings.GetString("server.url")}identity/{_provider}");
        var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = JsonContent.Create(new { name, passphrase }),
        };
        // Refusals and time-outs return a reply instead of throwing, so the button is enabled
        // again below; only cancellation skips that.
        var reply = await Http.SendAsync(request, token: token);

        _submit.Interactable = true;
        if (ReadIdentity(reply) is { } identity)
            Finish(identity);
        else
            Say(
                reply.Status switch
                {
                    WrongPassphrase => "SignIn-WrongPassphrase",
                    TooManyTries => "SignIn-TooManyTries",
                    _ => "SignIn-NoServer",
                }
            );
    }

    /// <summary>
    /// Accepts a 200 whose payload has a ticket. Malformed JSON or a missing ticket gives null, and
    /// the caller then reports SignIn-NoServer, as 200 matches neither named status.
    /// </summary>
    private static Identity? ReadIdentity(HttpReply reply)
    {
        try
        {
            var shape = new { payload = (Identity?)null };
            return
                reply.IsOk
                && JsonConvert.DeserializeAnonymousType(reply.Text, shape)?.payload is { Ticket: not null } identity
                ? identity
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Finish(Identity? identity)
    {
        _answer.Give(identity);
        Node.Destroy();
    }
}
