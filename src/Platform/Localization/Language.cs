/*
 * Pairs the name that selects a language with the code that Localizer chooses its plural rules by.
 */
namespace Countersteer.Platform.Localization;

public sealed record Language(string Name, string Code);
