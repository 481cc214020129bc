namespace Quendrix.Client.Model;

/// <summary>A record that the store keeps up to date from the server's copies of it.</summary>
interface ILiveRecord<in T>
{
    /// <summary>False once it is to be removed.</summary>
    bool active { get; set; }

    /// <summary>Takes the values of a newer copy.</summary>
    void copy(T a_newer);
}
