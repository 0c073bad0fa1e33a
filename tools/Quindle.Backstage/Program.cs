using Quindle.Backstage;

Dictionary<string, (string Usage, Func<string[], int> Run)> verbs = new()
{
    ["sounds"] = (SoundsVerb.Usage, SoundsVerb.Run),
};

if (args is [var name, .. var rest] && verbs.TryGetValue(name, out var verb))
    return verb.Run(rest);

Console.WriteLine("./backstage VERB, where VERB is one of:");
foreach ((string usage, _) in verbs.Values)
    Console.WriteLine("  " + usage);
return args is ["--help" or "-h"] ? 0 : 2;
