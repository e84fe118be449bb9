/*
 * Goes from the settings to the web pages and back, then links an account and meets one that can
 * be recovered.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The settings, and the help pages and the sign-in that they lead to.</summary>
sealed class SettingsTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("ShowSettingPopup");
        Shot<SettingPopup>();

        Game.Tap("OpenTelegramSupport");
        Shot("WebView-help");
        Game.Tap("battle");
        Shot("WebView-topic");
        Game.Tap("BackToGame").Wait(3).Tap("OpenSupport");
        Shot("WebView-support");
        // The help page is cut off before support is opened again, so that the page fails to load.
        Game.Tap("Exitweb").Wait(3).Network.Drop("help");
        Game.Tap("OpenSupport");
        Shot<SimplePopUp2>("page-failed");

        Game.Tap("ButtonclickNo").Tap("ConnectToGoogle").Type("rostam@example.com");
        Shot(nameof(SignInSheet));
        Game.Tap("Continue").Tap("ToggleSound").Tap("Avatar6").Tap("username").Type("Rostam").Wait(2);
        Shot<SettingPopup>("linked");

        // The reply is the JSON string "ready", quotes included, and leads the second sign-in to
        // the recovery question.
        Game.Network.Replace("chguid", "\"ready\"");
        Game.Tap("ConnectToGoogle").Type("sohrab@example.com").Tap("Continue");
        Shot<SimplePopUp2>("recover");
    }
}
