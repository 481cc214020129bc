namespace Quendrix.Client.Model;

/// <summary>A number of vehicles that a mission lacks, each with any one of some functions.</summary>
readonly record struct Need(int[] fids, int count);
