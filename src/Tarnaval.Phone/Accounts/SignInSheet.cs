/*
 * Takes a typed e-mail address and hands it to the done callback. Build creates the field and the
 * empty complaint line, Continue either closes the sheet with the trimmed text or shows the
 * complaint and keeps the sheet open, and Cancel closes it with null.
 */
using System.Net.Mail;
using static Tarnaval.Phone.SheetKit;

namespace Tarnaval.Phone;

/// <summary>Asks for an e-mail address.</summary>
/// <param name="done">Gets the address, or null.</param>
public sealed class SignInSheet(Action<string?> done) : Sheet
{
    const int LongestAddress = 80;

    TextField email = null!;
    Label complaint = null!;

    public override void Cancel() => Close(() => done(null));

    protected override void OnStart() => email.Focus();

    protected override Node Build() => Card(Glyphs.Person, Say("ورود به حساب", "Sign in"), 432, Column(
        Note(Say(
            "برای ادامه در بازی، یک نشانی ایمیل بنویسید. رمزی لازم نیست و این نشانی تنها به سرور بازی داده می‌شود.",
            "Type an e-mail address to continue to the game. No password is needed, and only the game's server gets the address.")),
        Input(email = new TextField { Name = "Email", MaxLength = LongestAddress, Submitted = Continue, Placeholder = { Text = "name@example.com" } }),
        complaint = Text("", 18, Bad).Height(28),
        Row(PlainButton(Say("انصراف", "Cancel"), Cancel), MainButton(Say("ادامه", "Continue"), Continue)).Height(56)));

    void Continue()
    {
        var typed = email.Text.Trim();
        // TryCreate also accepts a display name followed by an address in angle brackets. Its
        // Address is then only the bracketed part and differs from the typed text, so the
        // comparison refuses that form.
        if (MailAddress.TryCreate(typed, out var address) && address.Address == typed)
        {
            Close(() => done(typed));
            return;
        }

        complaint.Text = Say("این یک نشانی ایمیل نیست", "That is not an e-mail address");
        email.Focus();
    }
}
