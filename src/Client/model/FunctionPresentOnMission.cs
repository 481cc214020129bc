namespace Quendrix.Client.Model;

/// <summary>A function group that a vehicle brings to a mission; <c>renfort</c> when the vehicle is an ally's.</summary>
readonly record struct FunctionPresentOnMission(int departure, int arrival, int slot, int group, bool renfort);
