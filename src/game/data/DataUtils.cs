/*
 * Turns comma-separated configuration texts into arrays of strings, numbers or gun variants, and
 * offers checks that throw on bad input. The number parsers and VariantsOr all split through
 * ParseConfigStringArray, so they share its trimming and its handling of empty items. Or and
 * VariantsOr choose between a remote text and a built-in fallback, and treat null and empty alike
 * as absent.
 */
using System.Globalization;

namespace Stillshot.Game.Data;

/// <summary>Reads and checks the texts of the remote configuration.</summary>
public static class DataUtils
{
    private static readonly char[] CONFIG_RAW_ARRAY_SEPARATORS = [','];

    /// <summary>Empty items stay, so that a stray comma is reported rather than passed over.</summary>
    public static string[] ParseConfigStringArray(string? rawArray) => string.IsNullOrEmpty(rawArray)
        ? throw new ArgumentNullException(nameof(rawArray))
        : rawArray.Split(CONFIG_RAW_ARRAY_SEPARATORS, StringSplitOptions.TrimEntries);

    /// <summary>
    /// "1, 2,3" gives 1, 2 and 3, while "1,,3" throws because the empty item is not a number.
    /// </summary>
    public static int[] ParseConfigIntArray(string rawArray) => ParseNumbers<int>(rawArray, "Cannot parse int array: ");

    public static float[] ParseConfigFloatArray(string rawArray) => ParseNumbers<float>(rawArray, "Cannot parse float array: ");

    public static GunVariantKey ResolveGunVariant(string alias) => GunVariantManager.Instance.ResolveGunVariantOrThrow(alias).gunVariantKey;

    public static GunVariantKey[] ResolveGunVariants(IEnumerable<string> aliases) => [.. aliases.Select(ResolveGunVariant)];

    /// <summary>
    /// The tier found is dropped, so this check is exactly as strict as GetGunProgressionTier.
    /// </summary>
    public static void ValidateGunProgressionTierKey(GameBalance gameBalance, string tierKey) => gameBalance.GetGunProgressionTier(tierKey);

    public static void ValidateLevelNum(int levelNum)
    {
        // Takes level numbers that count from 1, not the session's index from 0, so 0 is refused.
        if (levelNum < 1)
            throw new ArgumentOutOfRangeException(nameof(levelNum), $"Level num should be a positive number. Value: {levelNum}");
    }

    public static void ValidateGunVariantAlias(string alias) =>
        Require.That(GunVariantManager.Instance.ResolveGunVariant(alias, null) is not null,
            $"Cannot find a gun variant for alias: {alias}");

    /// <summary>
    /// Stops at the first alias that fails, so later ones go unreported.
    /// </summary>
    public static void ValidateGunVariantAliases(IEnumerable<string> aliases) => aliases.Each(ValidateGunVariantAlias);

    /// <summary>A remote text wins when there is one.</summary>
    internal static string Or(this string? remote, string fallback) => string.IsNullOrEmpty(remote) ? fallback : remote;

    /// <summary>A remote list of aliases wins when there is one.</summary>
    internal static GunVariantKey[] VariantsOr(this string? aliases, params GunVariantKey[] fallback) =>
        string.IsNullOrEmpty(aliases) ? fallback : ResolveGunVariants(ParseConfigStringArray(aliases));

    private static T[] ParseNumbers<T>(string rawArray, string complaint) where T : IParsable<T> =>
        Array.ConvertAll(ParseConfigStringArray(rawArray), item =>
            T.TryParse(item, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException(complaint + rawArray));
}
