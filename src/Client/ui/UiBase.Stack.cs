using Quendrix.Client.App;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Ui;

/// <summary>One entry of the back history: a screen, the record that it showed and its tab.</summary>
readonly record struct TypeUiAndId(int ui, int id, int tab);

// The scene's screen stack: opening a screen closes the others, and closing a detail screen goes back to where it came from.
abstract partial class UiBase
{
    const int HISTORY_LENGTH = 4;

    static bool m_showing;
    static bool m_hiding;

    /// <summary>The screens that are open, in the order of their opening.</summary>
    public static List<IUi> openUis { get; private set; } = [];

    /// <summary>The back history, oldest first.</summary>
    public static List<TypeUiAndId> lastUis { get; private set; } = [];

    /// <summary>True inside a <see cref="close"/> that makes way for another screen, which must then open nothing.</summary>
    protected static bool isMakingWay => m_showing;

    public static void init() => (openUis, lastUis, m_showing, m_hiding) = ([], [], false, false);

    public static void showUi(IUi a_ui)
    {
        m_showing = true;
        if (!a_ui.popup)
        {
            var left = _closeOpenScreens();
            if (!m_hiding)
                _remember(left, a_ui);
        }
        // Popups are listed too: their callers ask whether one is showing before they open it for another vehicle.
        if (!openUis.Contains(a_ui))
            openUis.Add(a_ui);
        _fit(a_ui);
        a_ui.gameObject.Active = true;
        m_showing = false;
    }

    public static void hideUi(IUi a_ui)
    {
        m_hiding = true;
        openUis.Remove(a_ui);
        if (!a_ui.popup)
            game.uiLeft.Active = game.uiRight.Active = true;
        a_ui.gameObject.Active = false;
        if (!a_ui.popup && !m_showing && lastUis is [.., var last])
        {
            lastUis.RemoveAt(lastUis.Count - 1);
            _reopen(last);
        }
        m_hiding = false;
    }

    /// <summary>Fits the open screens, and the side bars with them, to a window that has changed.</summary>
    public static void refit()
    {
        foreach (var screen in openUis.Where(screen => screen.gameObject is ScalableDialog { Active: true }))
        {
            if (!screen.popup)
                game.uiLeft.Active = game.uiRight.Active = true;
            _fit(screen);
        }
    }

    static TypeUiAndId? _closeOpenScreens()
    {
        TypeUiAndId? left = null;
        foreach (var screen in openUis.ToArray())
        {
            if (screen.popup || !screen.gameObject.Active)
                continue;
            left = screen.id switch
            {
                UI_BUILDING => new(screen.id, store.building, screen.tab),
                UI_MISSION => new(screen.id, store.mission, screen.tab),
                UI_VEHICLE => new(screen.id, store.vehicle, -1),
                UI_BUILDINGS or UI_MISSIONS => new(screen.id, 0, -1),
                _ => left,
            };
            screen.close();
        }
        return left;
    }

    static void _remember(TypeUiAndId? a_left, IUi a_opened)
    {
        if (a_left is not { } entry
            || a_opened.id is not (UI_BUILDING or UI_MISSION or UI_VEHICLE or UI_BUY or UI_RECRUIT or UI_SELECT))
            lastUis = [];
        // A screen opened over itself takes its own place: the store has already forgotten the record that it showed.
        else if (entry.ui != a_opened.id)
            lastUis = [.. lastUis.TakeLast(HISTORY_LENGTH - 1), entry];
    }

    static void _fit(IUi a_ui)
    {
        bool fitted = a_ui.gameObject is ScalableDialog dialog
            && dialog.fit(Main.instance.scalerFactor, Main.instance.ScalerSize);
        if (fitted || a_ui.popup)
            return;
        game.uiLeft.Active &= !a_ui.left;
        game.uiRight.Active &= !a_ui.right;
    }

    static void _reopen(TypeUiAndId a_entry)
    {
        switch (a_entry.ui)
        {
            case UI_MISSIONS:
                game.uiMissions.show();
                break;
            case UI_MISSION:
                game.uiMission.show(a_entry.id, a_entry.tab);
                break;
            case UI_BUILDINGS:
                game.uiBuildings.show();
                break;
            case UI_BUILDING:
                game.uiBuilding.show(a_entry.id, a_entry.tab);
                break;
            case UI_VEHICLE:
                store.vehicle = a_entry.id;
                game.uiVehicle.show();
                break;
        }
    }
}
