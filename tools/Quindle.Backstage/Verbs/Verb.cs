namespace Quindle.Backstage;

/// <param name="Options">As shown in the usage; an option that is not in it is refused.</param>
/// <param name="Run">Ends with a one-line summary, and answers whether all is well.</param>
public sealed record Verb(string Name, string Options, string Purpose, Func<Arguments, bool> Run);
