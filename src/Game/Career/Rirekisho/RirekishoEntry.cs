namespace TubbetShop.Game.Career;

/// <summary>One line of the résumé: a record's name and its value as shown.</summary>
public sealed record RirekishoEntry(string RirekiKoumokuName, string RirekiKoumokuValue);
