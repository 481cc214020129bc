using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>A screen or a map popup of the game scene.</summary>
interface IUi
{
    /// <summary>One of the UI constants.</summary>
    int id { get; }

    /// <summary>The tab on show, or -1 for a screen that the back history does not reopen on a tab.</summary>
    int tab { get; }

    /// <summary>Whether it covers the left side bar.</summary>
    bool left { get; }

    /// <summary>Whether it covers the right side bar.</summary>
    bool right { get; }

    /// <summary>A popup opens over the other screens, and leaves the history and the side bars alone.</summary>
    bool popup { get; }

    Node gameObject { get; }

    /// <summary>Opens it on a record, or with -1 on the store's selection; and on a tab, or with -1 on its usual one.</summary>
    void show(int a_id = -1, int a_tab = -1);

    void hide();

    void close();
}
