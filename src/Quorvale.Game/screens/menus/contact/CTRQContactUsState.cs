using System.Net;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The ways to reach the makers: their fan server, the game's accounts, a support mail and the web site. The links come
/// from the settings file; one that is not set opens nothing, and the host opens only web and mail links.
/// </summary>
public class CTRQContactUsState()
    : CScreenStageBase("Sprites/game_trq/ui/backgrounds/background5", aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
        aShowNextMatchButton: true, aMenuDataKey: CTRQMenuDataManager.KEY_CONTACT_US, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string ID_BUTTON_BACK = CMenuButtons.ID_BACK;
    public const string ID_BUTTON_SLIDER_BACK = CMenuButtons.ID_SLIDER_BACK;
    public const string ID_BUTTON_DISCORD = "discord";
    public const string ID_BUTTON_TWITTER = "twitter";
    public const string ID_BUTTON_INSTAGRAM = "instagram";
    public const string ID_BUTTON_MAIL = "mail";
    public const string ID_BUTTON_WEB = "web";

    /// <summary>The names of the links in the settings file.</summary>
    public const string LINK_FAN_SERVER = "fanServer";
    public const string LINK_X_ACCOUNT = "xAccount";
    public const string LINK_INSTAGRAM = "instagram";
    public const string LINK_SUPPORT_ADDRESS = "supportAddress";
    public const string LINK_WEB_SITE = "webSite";

    public const string MAIL_SUBJECT = "FEEDBACK/SUGGESTION";

    private const string RULE = "________";

    private static readonly (string ID, string Icon, string Caption)[] ENTRIES =
    [
        (ID_BUTTON_DISCORD, "icon_discord", "Discord"),
        (ID_BUTTON_TWITTER, "icon_twitter", "X"),
        (ID_BUTTON_MAIL, "icon_mail", "Mail"),
        (ID_BUTTON_WEB, "icon_web", "Web"),
    ];

    /// <summary>Outlives the screen. No entry bears the first value, so the first visit opens where the carousel starts.</summary>
    public static string mStartingSliderPos = ID_BUTTON_BACK;

    public string mSelectedButtonID = "none";

    public override void init()
    {
        base.init();
        setTitle(localise("contact_us_title"));
        setSlider();
        mSelectedButtonID = "none";
        setDescriptionText("none");
        onScreenChangedResolution();
    }

    public override void setSlider()
    {
        base.setSlider();
        foreach ((string id, string icon, string caption) in ENTRIES)
        {
            getSlider().addElement(new CSliderButton(id, CTRQSpriteLoader.getButtonSprite(icon), CTRQSpriteLoader.getButtonSprite(icon + "_off"),
                caption, 6));
        }

        sliderSetup(mStartingSliderPos);
    }

    /// <summary>What the footer shows while an entry is selected: the link, or the bare host name of the web site.</summary>
    public static string? getFooterText(string aButtonID)
    {
        string? shown = aButtonID switch
        {
            ID_BUTTON_DISCORD => link(LINK_FAN_SERVER),
            ID_BUTTON_TWITTER => link(LINK_X_ACCOUNT),
            ID_BUTTON_INSTAGRAM => link(LINK_INSTAGRAM),
            ID_BUTTON_MAIL => link(LINK_SUPPORT_ADDRESS),
            ID_BUTTON_WEB => Uri.TryCreate(link(LINK_WEB_SITE), UriKind.Absolute, out Uri? site) ? site.Host : "",
            _ => null,
        };
        return shown is "" ? localise("contact_us:not_set") : shown;
    }

    public void setDescriptionText(string aButtonID)
    {
        if (getFooterText(aButtonID) is { } text) setOptionDescriptionText(text);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == ID_BUTTON_BACK) return;
        mStartingSliderPos = aButtonID;
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;
        setDescriptionText(aButtonID);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID))
        {
            onButtonBackClicked();
            return;
        }

        mStartingSliderPos = aButtonID;
        switch (aButtonID)
        {
            case ID_BUTTON_DISCORD: App.Platform.OpenLink(link(LINK_FAN_SERVER)); break;
            case ID_BUTTON_TWITTER: App.Platform.OpenLink(link(LINK_X_ACCOUNT)); break;
            case ID_BUTTON_INSTAGRAM: App.Platform.OpenLink(link(LINK_INSTAGRAM)); break;
            case ID_BUTTON_WEB: App.Platform.OpenLink(link(LINK_WEB_SITE)); break;
            case ID_BUTTON_MAIL: emailUs(); break;
        }
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CMainMenuState(), PresetTransitions.CONTACT_US);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        render();
    }

    /// <summary>Opens a new mail to the support address, with the machine and the build below the user's message. Nothing without an address.</summary>
    public static void emailUs()
    {
        string address = link(LINK_SUPPORT_ADDRESS);
        if (address == "") return;
        App.Platform.OpenLink(getSupportMailLink(address, App.Platform.DeviceModel, App.Platform.OperatingSystem, CGame.inst().BUILD_NUMBER));
    }

    public static string getSupportMailLink(string aAddress, string aDeviceModel, string aOperatingSystem, string aBuildNumber)
    {
        string body = "Please Enter your message here\n\n\n\n" + RULE + "\n\nPlease Do Not Modify This\n\nModel: " + aDeviceModel
            + "\n\nOS: " + aOperatingSystem + "\n\nBuild Version: " + aBuildNumber + "\n\n" + RULE;
        return "mailto:" + aAddress + "?subject=" + MyEscapeURL(MAIL_SUBJECT) + "&body=" + MyEscapeURL(body);
    }

    /// <summary>Form encoding, with blanks as "%20" rather than "+", which mail programs would show as it stands.</summary>
    public static string MyEscapeURL(string aText) => WebUtility.UrlEncode(aText).Replace("+", "%20");

    private static string link(string aName) => App.Settings.Link(aName);
}
