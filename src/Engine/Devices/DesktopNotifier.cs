/*
 * Logs each notification and, on Linux, also passes it to the desktop over the session bus. Show
 * starts a pool task and returns; in it, _send opens a connection for this one message, asks what
 * the service can do, shapes the text to suit, and sends it. No state is kept between
 * notifications, so two shown close together may arrive in either order.
 */
using Quendrix.Engine.Core;
using Tmds.DBus.Protocol;

namespace Quendrix.Engine.Devices;

/// <summary>Shows notifications through the Linux desktop's service, and logs them where there is none.</summary>
sealed class DesktopNotifier(string a_applicationName)
{
    const string SERVICE = "org.freedesktop.Notifications";
    const string ROOT = "/org/freedesktop/Notifications";
    const uint REPLACES_NONE = 0;
    const int USUAL_DURATION = -1;
    const byte URGENCY_LOW = 0, URGENCY_NORMAL = 1, URGENCY_CRITICAL = 2;

    /// <summary>Returns at once: the desktop is called in the background.</summary>
    public void Show(LocalNotification a_notification, NotificationImportance a_importance)
    {
        EngineLog.Write($"Notification: {a_notification.Title}: {a_notification.Text}");
        if (!OperatingSystem.IsLinux())
            return;
        Task.Run(async () =>
        {
            // Nobody awaits this task, so a missing bus, a refusal or a timeout would go unnoticed
            // if not logged here.
            try
            {
                await _send(a_notification, a_importance);
            }
            catch (Exception error)
            {
                EngineLog.Write($"The desktop did not show it: {error.Message}");
            }
        });
    }

    async Task _send(LocalNotification a_notification, NotificationImportance a_importance)
    {
        using BusService bus = await BusService.ConnectAsync(SERVICE);
        string[] abilities = await bus.CallAsync(ROOT, SERVICE + ".GetCapabilities", reply => reply.ReadArrayOfString());
        // Only a service that parses markup gets escaped text; another would show "&lt;"
        // literally.
        string body = abilities.Contains("body-markup") ? _escape(a_notification.Text) : a_notification.Text;
        // The writes below must match this signature in order and type: "susss" is five single
        // values, then "as", "a{sv}" and "i".
        await bus.CallAsync(ROOT, SERVICE + ".Notify", reply => reply.ReadUInt32(), "susssasa{sv}i", (ref call) =>
        {
            call.WriteString(a_applicationName);
            call.WriteUInt32(REPLACES_NONE);
            call.WriteString(a_notification.SmallIcon ?? "");
            call.WriteString(a_notification.Title);
            call.WriteString(body);
            call.WriteArray(Array.Empty<string>()); // No action buttons.
            call.WriteDictionary(new Dictionary<string, VariantValue>
            {
                ["urgency"] = _urgency(a_importance),
                ["resident"] = !a_notification.AutoCancel,
            });
            call.WriteInt32(USUAL_DURATION);
        });
    }

    /// <summary>
    /// The ampersand goes first: "&lt;" becomes "&amp;lt;", which a later ampersand pass would turn
    /// into "&amp;amp;lt;".
    /// </summary>
    static string _escape(string a_text) => a_text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    /// <summary>
    /// Returns a byte because the variant takes its wire type from it.
    /// </summary>
    static byte _urgency(NotificationImportance a_importance) => a_importance switch
    {
        NotificationImportance.Low => URGENCY_LOW,
        NotificationImportance.High => URGENCY_CRITICAL,
        _ => URGENCY_NORMAL,
    };
}
