namespace Quendrix.LocalServer.State;

/// <summary>A rank in an alliance.</summary>
enum Grade { Member, Assistant, Chief }

/// <summary>What an assistant may do; the bits are those of the wire.</summary>
[Flags]
enum Permission { None = 0, Manage = 1, Mission = 2, Join = 4, Exclude = 8, All = Manage | Mission | Join | Exclude }
