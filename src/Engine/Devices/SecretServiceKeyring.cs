/*
 * Keeps one secret in the desktop keyring through the Secret Service interface on D-Bus. The
 * attributes are the item's only address: no object path is remembered, so reading and deleting
 * begin with a search. Each operation opens its own bus connection and disposes of it at the end.
 * Reading and writing also open a session on that connection, because the service passes secrets
 * only within one.
 */
using Tmds.DBus.Protocol;

namespace Quendrix.Engine.Devices;

/// <summary>An item of the Linux desktop's keyring. A locked keyring counts as absent: the player is never prompted.</summary>
sealed class SecretServiceKeyring(string a_label, Dictionary<string, string> a_attributes) : IKeyring
{
    const string SERVICE = "org.freedesktop.secrets";
    const string ROOT = "/org/freedesktop/secrets";
    const string DEFAULT_COLLECTION = ROOT + "/aliases/default";
    const string API = "org.freedesktop.Secret.";
    const string NO_OBJECT = "/";

    public async Task<byte[]> ReadAsync()
    {
        using BusService bus = await BusService.ConnectAsync(SERVICE);
        // Takes the first match; an empty result fails the pattern and throws.
        if (await _findUnlocked(bus) is not [ObjectPath item, ..])
            throw new IOException("The entry is locked or gone.");
        ObjectPath session = await _openSession(bus);
        return await bus.CallAsync(item, API + "Item.GetSecret", _readSecret, "o", (ref call) => call.WriteObjectPath(session));
    }

    public async Task WriteAsync(byte[] a_secret)
    {
        using BusService bus = await BusService.ConnectAsync(SERVICE);
        ObjectPath session = await _openSession(bus);
        string item = await bus.CallAsync(DEFAULT_COLLECTION, API + "Collection.CreateItem",
            reply => reply.ReadObjectPathAsString(), "a{sv}(oayays)b", (ref call) =>
            {
                call.WriteDictionary(new Dictionary<string, VariantValue>
                {
                    [API + "Item.Label"] = a_label,
                    [API + "Item.Attributes"] = new Dict<string, string>(a_attributes),
                });
                // The fields must follow the signature (oayays) in order: session, parameters,
                // secret, content type.
                call.WriteStructureStart();
                call.WriteObjectPath(session);
                call.WriteArray(Array.Empty<byte>()); // A plain session has no parameters.
                call.WriteArray(a_secret);
                call.WriteString("text/plain");
                call.WriteBool(true); // Replaces the item that has the same attributes.
            });
        // CreateItem answers with the item path "/" when it would have to prompt first, so nothing
        // has been stored yet.
        if (item == NO_OBJECT)
            throw new IOException("The keyring is locked.");

        // A twin in a collection that used to be the default could be found first, and be out of date.
        await _deleteAllBut(bus, item);
    }

    public async Task DeleteAsync()
    {
        using BusService bus = await BusService.ConnectAsync(SERVICE);
        // No item has the path "/", so nothing matches the exception and every unlocked match is
        // deleted.
        await _deleteAllBut(bus, NO_OBJECT);
    }

    async Task _deleteAllBut(BusService a_bus, string a_kept)
    {
        foreach (string item in await _findUnlocked(a_bus))
            if (item != a_kept)
                await a_bus.CallAsync(item, API + "Item.Delete", reply => reply.ReadObjectPath());
    }

    /// <summary>
    /// SearchItems replies with two arrays, the unlocked items and then the locked ones. Only the
    /// first is read, which makes a locked match look like none.
    /// </summary>
    Task<ObjectPath[]> _findUnlocked(BusService a_bus) =>
        a_bus.CallAsync(ROOT, API + "Service.SearchItems", reply => reply.ReadArrayOfObjectPath(), "a{ss}", (ref call) =>
        {
            ArrayStart start = call.WriteDictionaryStart();
            foreach ((string name, string value) in a_attributes)
            {
                call.WriteDictionaryEntryStart();
                call.WriteString(name);
                call.WriteString(value);
            }

            call.WriteDictionaryEnd(start);
        });

    // The secret crosses only the user's own bus, where any peer may ask the keyring for it anyway.
    static Task<ObjectPath> _openSession(BusService a_bus) =>
        a_bus.CallAsync(ROOT, API + "Service.OpenSession", _readSession, "sv", (ref call) =>
        {
            call.WriteString("plain");
            call.WriteVariantString("");
        });

    static ObjectPath _readSession(Reader a_reply)
    {
        // The negotiation output comes before the session path, so it must be read past to reach
        // it.
        a_reply.ReadVariantValue();
        return a_reply.ReadObjectPath();
    }

    /// <summary>
    /// The reply is a struct, aligned before its first field. Session path and parameters are read
    /// only to advance to the secret; the content type after it stays unread.
    /// </summary>
    static byte[] _readSecret(Reader a_reply)
    {
        a_reply.AlignStruct();
        a_reply.ReadObjectPath();
        a_reply.ReadArrayOfByte();
        return a_reply.ReadArrayOfByte();
    }
}
