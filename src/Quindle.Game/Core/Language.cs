namespace Quindle.Game;

/// <summary>Also the index into every per-language list.</summary>
public enum Language { EN, CH, HK, JP, KR, ES, DE, BR }
