namespace Quendrix.Client.App;

/// <summary>A regional edition: it fixes the product's name, its language and where the map opens.</summary>
public enum Edition { canada, france, usa }
