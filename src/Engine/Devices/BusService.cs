using Tmds.DBus.Protocol;

namespace Quendrix.Engine.Devices;

/// <summary>A short-lived connection to one service of the Linux desktop's session bus.</summary>
sealed class BusService(DBusConnection a_connection, string a_name) : IDisposable
{
    static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(10);

    /// <summary>Writes the arguments of a call.</summary>
    public delegate void Arguments(ref MessageWriter a_writer);

    /// <summary>Reads what a call returned.</summary>
    public delegate T Reply<T>(Reader a_reader);

    /// <summary>Connects to the bus, and fails when there is none.</summary>
    public static async Task<BusService> ConnectAsync(string a_name)
    {
        var connection = new DBusConnection(DBusAddress.Session ?? throw new IOException("There is no session bus."));
        try
        {
            await connection.ConnectAsync().AsTask().WaitAsync(TIMEOUT);
            return new BusService(connection, a_name);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Calls a method, given with its interface ("org.example.Interface.Method"), on an object.</summary>
    public Task<T> CallAsync<T>(string a_path, string a_method, Reply<T> a_reply, string? a_signature = null,
        Arguments? a_arguments = null)
    {
        int dot = a_method.LastIndexOf('.');
        MessageWriter writer = a_connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(a_name, a_path, a_method[..dot], a_method[(dot + 1)..], a_signature);
            a_arguments?.Invoke(ref writer);
            return a_connection.CallMethodAsync(writer.CreateMessage(), (message, _) => a_reply(message.GetBodyReader()))
                .WaitAsync(TIMEOUT);
        }
        finally
        {
            writer.Dispose();
        }
    }

    public void Dispose() => a_connection.Dispose();
}
