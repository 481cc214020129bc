using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The form that founds an alliance: who may use it, and what it must hold.</summary>
sealed class AllianceForm
{
    const int FOUNDER_LEVEL = 5;
    const int HIGHEST_PRICE = 100_000;
    const float DISABLED_OPACITY = 0.5f;

    readonly AllianceFormView m_view;

    public AllianceForm(AllianceFormView a_view)
    {
        (m_view, a_view.create.Clicked, a_view.why.Clicked) = (a_view, validate, why);
        (a_view.name.Changed, a_view.description.Changed) = (setName, setDescription);
        (a_view.level.Changed, a_view.price.Changed, a_view.open.Changed) = (setMinimalLevel, setAdmissionPrice, setAllianceOpen);
    }

    /// <summary>Raised with the filled record once the player has confirmed.</summary>
    public event Action<Alliance>? AllianceFormValidation;

    public static Price price => Price.boosters(Config.instance.alliance_create_boosters);

    /// <summary>The alliance that the form describes.</summary>
    public Alliance alliance { get; private set; } = new();

    // Why the form was disabled when it was last set up, in the order in which they are told.
    public bool alreadyInAlliance { get; private set; }
    public bool tooLowLevel { get; private set; }
    public bool tooLowMoney { get; private set; }
    public bool noDirection { get; private set; }

    /// <summary>Whether the player has a direction building of their own, which founding an alliance needs.</summary>
    public static bool ownsDirection =>
        store.buildings.Values.Any(building => building is { isAlly: false, config.isDirection: true });

    static GameData store => GameData.instance;

    /// <summary>The controls that are disabled together.</summary>
    Node m_group => m_view.group;

    /// <summary>The button that tells why the form is disabled.</summary>
    Button m_why => m_view.why;

    /// <summary>Enables the form or not, and leaves what was typed.</summary>
    public void initialize()
    {
        alreadyInAlliance = store.myAllianceId > 0;
        tooLowLevel = store.level < FOUNDER_LEVEL;
        tooLowMoney = store.boosters < price.amount;
        noDirection = !ownsDirection;
        setEnabled(_obstacle() is null);
        // The record starts from what the fields show, which stay as they were typed.
        alliance = new();
        setName(m_view.name.Text);
        setDescription(m_view.description.Text);
        setMinimalLevel(m_view.level.Text);
        setAdmissionPrice(m_view.price.Text);
        setAllianceOpen(m_view.open.On);
        m_view.showCost(price);
    }

    public void setName(string a_text) => alliance.name = withoutSeparators(a_text);

    public void setDescription(string a_text) => alliance.description = withoutSeparators(a_text);

    public void setAllianceOpen(bool a_open) => alliance.isOpen = a_open;

    // What is not a whole number counts as 0, so that the form never validates a number that it no longer shows.
    public void setMinimalLevel(string a_text) => alliance.admissionLevel = Fields.tryInt(a_text) ?? 0;

    public void setAdmissionPrice(string a_text) => alliance.admissionPrice = Fields.tryInt(a_text) ?? 0;

    public void setEnabled(bool a_enabled)
    {
        foreach (var controls in (ReadOnlySpan<Node>)[m_group, m_view.founding])
            (controls.Interactive, controls.Opacity) = (a_enabled, a_enabled ? 1 : DISABLED_OPACITY);
        m_why.Active = !a_enabled;
    }

    /// <summary>Says why the form is disabled.</summary>
    public void why()
    {
        if (_obstacle() is { } reason)
            tell(reason);
    }

    public void validate()
    {
        var filled = alliance;
        if (_errorIn(filled) is { } error)
            tell(error);
        else
            Ask.confirm(quote("Alliance.Create", price), () => AllianceFormValidation?.Invoke(filled));
    }

    string? _obstacle() => alreadyInAlliance ? "Alliances.Form.Why.Already"
        : tooLowLevel ? "Alliances.Form.Why.Level"
        : tooLowMoney ? "Alliances.Form.Why.Money"
        : noDirection ? "Alliances.Form.Why.Direction"
        : null;

    static string? _errorIn(Alliance a_alliance) => a_alliance switch
    {
        _ when string.IsNullOrEmpty(a_alliance.name) || string.IsNullOrEmpty(a_alliance.description) =>
            "Alliances.Form.Error.Fill",
        { admissionLevel: <= 0 } => "Alliances.Form.Error.LevelLow",
        _ when a_alliance.admissionLevel > store.level => "Alliances.Form.Error.LevelHigh",
        { admissionPrice: < AllianceFields.LOWEST_PRICE or > HIGHEST_PRICE } => "Alliances.Form.Error.Price",
        _ => null,
    };
}
