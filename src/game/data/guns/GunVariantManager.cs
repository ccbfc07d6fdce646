/*
 * Indexes the gun variants by key and by alias, and serves them through a single static instance.
 * OnCreate registers the component and fills both indexes, refusing duplicate keys, missing keys
 * and shared aliases, so that a wrong variant list fails at the start and not at a lookup during
 * play. OnDestroy, or a reset of the statics, frees the place for another manager.
 */
namespace Stillshot.Game.Data;

/// <summary>The registry of gun variants. It must be in the scene before the data module starts.</summary>
public sealed class GunVariantManager(GunVariantData[] gunVariants) : Component
{
    private static GunVariantManager? _instance;

    private readonly GunVariantData[] _gunVariants = gunVariants;
    private readonly Dictionary<GunVariantKey, GunVariantData> _gunVariantKeyIndex = [];
    private readonly Dictionary<string, GunVariantData> _gunVariantAliasIndex = [];

    /// <summary>
    /// Without this, an instance left from before a reset would make the next manager's OnCreate
    /// throw.
    /// </summary>
    static GunVariantManager() => Statics.OnReset(() => _instance = null);

    public static GunVariantManager Instance =>
        _instance ?? throw new InvalidOperationException("GunVariantManager wasn't initialized yet. "
        + "Did you forget to add a game object containing GunVariantManager component to the current scene?");

    /// <summary>
    /// Has no fallback because OnCreate has made sure that each defined key is present. A number
    /// outside the enum throws.
    /// </summary>
    public GunVariantData ResolveGunVariant(GunVariantKey key) => _gunVariantKeyIndex[key];

    /// <summary>The alias must be exact: lower case, with underscores for spaces and hyphens.</summary>
    public GunVariantData? ResolveGunVariant(string alias, GunVariantData? defaultValue) =>
        _gunVariantAliasIndex.GetValueOrDefault(alias) ?? defaultValue;

    public GunVariantData ResolveGunVariantOrThrow(string alias) =>
        ResolveGunVariant(alias, null) ?? throw new ArgumentException($"Cannot find a gun variant with the alias: {alias}");

    /// <summary>
    /// Lists the aliases as they are indexed, so what it shows can be used for a lookup as it
    /// stands.
    /// </summary>
    public string PrepareGunVariantAliasesListMessage() =>
        string.Join('\n', _gunVariants.Select(variant => $"{variant.gunVariantKey}: [{string.Join(", ", AliasesOf(variant))}]"));

    protected override void OnCreate()
    {
        if (_instance is not null)
            throw new InvalidOperationException("GunVariantManager singleton was already initialized.");
        _instance = this;

        foreach (var variant in _gunVariants)
        {
            Require.That(_gunVariantKeyIndex.TryAdd(variant.gunVariantKey, variant),
                $"GunVariantManager already contains a gun variant with the key: {variant.gunVariantKey}");
        }
        // Catches a key that was added to the enum without a variant.
        foreach (var key in Enum.GetValues<GunVariantKey>())
            Require.That(_gunVariantKeyIndex.ContainsKey(key), $"There's no GunVariantData defined for the GunVariantKey: {key}");
        // Add throws if two variants share an alias, so an alias cannot silently lead to the wrong
        // gun.
        foreach (var variant in _gunVariants)
            AliasesOf(variant).Each(alias => _gunVariantAliasIndex.Add(alias, variant));
    }

    protected override void OnDestroy()
    {
        // Destroying a second manager that OnCreate refused must leave the registered one in
        // place.
        if (_instance == this)
            _instance = null;
    }

    private static IEnumerable<string> AliasesOf(GunVariantData variant)
    {
        // The key counts both by name and by number, so TOMMY answers to "tommy" and "15". An
        // alias "Flare-Gun" becomes "flare_gun". Distinct drops names that become equal, which
        // would otherwise clash when they are indexed.
        string[] names = [.. variant.gunVariantAliases, variant.Name, $"{variant.gunVariantKey}", $"{(int)variant.gunVariantKey}"];
        return names.Select(name => name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_')).Distinct();
    }
}
