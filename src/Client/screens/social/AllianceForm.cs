using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The form that founds an alliance: who may use it, and what it must hold.</summary>
sealed class AllianceForm
{
    const int FOUNDER_LEVEL = 5;
    const int HIGHEST_PRICE = 100_000;
    const float DISABLED_OPACITY = 0.5f;

    readonly AllianceFormView m_view;
    string? m_obstacle;

    public AllianceForm(AllianceFormView a_view) => (m_view, a_view.create.Clicked, a_view.why.Clicked) = (a_view, validate, why);

    /// <summary>Raised with the filled record once the player has confirmed.</summary>
    public event Action<Alliance>? AllianceFormValidation;

    public static Price price => Price.boosters(Config.instance.alliance_create_boosters);

    /// <summary>Whether the player had no direction building when the form was last set up.</summary>
    public bool noDirection { get; private set; }

    static GameData store => GameData.instance;

    /// <summary>Enables the form or not, and leaves what was typed.</summary>
    public void initialize()
    {
        noDirection = !store.buildings.Values.Any(building => building is { isAlly: false, config.isDirection: true });
        m_obstacle = store.myAllianceId > 0 ? "Alliances.Form.Why.Already"
            : store.level < FOUNDER_LEVEL ? "Alliances.Form.Why.Level"
            : store.boosters < price.amount ? "Alliances.Form.Why.Money"
            : noDirection ? "Alliances.Form.Why.Direction"
            : null;
        setEnabled(m_obstacle is null);
        m_view.showCost(price);
    }

    public void setEnabled(bool a_enabled)
    {
        m_view.fields.Interactive = m_view.create.Interactive = a_enabled;
        (m_view.fields.Opacity, m_view.why.Active) = (a_enabled ? 1 : DISABLED_OPACITY, !a_enabled);
    }

    /// <summary>Says why the form is disabled.</summary>
    public void why()
    {
        if (m_obstacle is not null)
            tell(m_obstacle);
    }

    public void validate()
    {
        var alliance = new Alliance
        {
            name = withoutSeparators(m_view.name.Text),
            description = withoutSeparators(m_view.description.Text),
            isOpen = m_view.open.On,
            admissionLevel = Fields.tryInt(m_view.level.Text) ?? 0,
            admissionPrice = Fields.tryInt(m_view.price.Text) ?? 0,
        };
        if (_errorIn(alliance) is { } error)
            tell(error);
        else
            Ask.confirm(quote("Alliance.Create", price), () => AllianceFormValidation?.Invoke(alliance));
    }

    static string? _errorIn(Alliance a_alliance) => a_alliance switch
    {
        _ when string.IsNullOrWhiteSpace(a_alliance.name) || string.IsNullOrWhiteSpace(a_alliance.description) =>
            "Alliances.Form.Error.Fill",
        { admissionLevel: <= 0 } => "Alliances.Form.Error.LevelLow",
        _ when a_alliance.admissionLevel > store.level => "Alliances.Form.Error.LevelHigh",
        { admissionPrice: < AllianceFields.LOWEST_PRICE or > HIGHEST_PRICE } => "Alliances.Form.Error.Price",
        _ => null,
    };
}
