namespace Quendrix.Client.Model;

/// <summary>
/// A function group that a vehicle brings to a mission: in <c>fids</c> the vehicle's departure and arrival, the group's
/// slot in the vehicle type's list and the group's id; <c>renfort</c> when the vehicle is an ally's.
/// </summary>
readonly record struct FunctionPresentOnMission(int[] fids, bool renfort)
{
    public int departure => fids[0];
    public int arrival => fids[1];
    public int slot => fids[2];
    public int group => fids[3];
}
