using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The place search. The game scene takes the answer and moves the map.</summary>
sealed class UiSearch : UiBase<SearchView>
{
    public UiSearch() : base(UI_SEARCH, Covers.none) => m_search.Submitted = view.search.Clicked = onSearch;

    InputField m_search => view.place;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        // Opened again, it would first be closed, and the tutorial would take that for the player's answer.
        if (!isShowing())
            showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage recherche");
        m_search.Focus();
    }

    public void onSearch()
    {
        send("ggc", m_search.Text);
        close();
    }

    public override void close()
    {
        // In this order: hiding brings the side bars back, and the next step wants them away.
        hide();
        if (store.tutorial == GameData.tutorial_enum.map_set)
            store.tutorialNext();
    }
}
