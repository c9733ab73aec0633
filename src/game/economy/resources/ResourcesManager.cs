/*
 * Static calls read and change balances through one shared state object, so callers need no
 * reference to the component. OnCreate must fill that state first: it takes the database's
 * records, indexes them by type and loads each balance. After that, additions, subtractions and
 * direct sets all end in Change, which updates the record, saves it and raises its event.
 */
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// The wallet: one signed balance a type, read again from the saved state whenever a map scene starts. Every
/// change is saved at once and then announced, so a handler already sees the new balance.
/// </summary>
public sealed class ResourcesManager : Component
{
    private static readonly Logger Logger = Logger.Create<ResourcesManager>();

    public required ResourcesDatabase resourcesDatabase;

    public static ResourceData[] Resources => Wallet.Resources;

    private static WalletState Wallet => Application.State<WalletState>();

    /// <summary>Before every other component of the map, so that they all see the balances.</summary>
    protected override int LoadOrder => -900;

    /// <summary>
    /// Throws KeyNotFoundException for a type absent from the database, or for any type before
    /// OnCreate has filled Link.
    /// </summary>
    public static ResourceData GetResourceData(ResourceType type) => Wallet.Resources[Wallet.Link[type]];

    public static long GetAmount(ResourceType type) => GetResourceData(type).Amount;

    public static bool HasAmount(ResourceType type, long amount) => GetAmount(type) >= amount;

    public static void Add(ResourceType type, long amount) => Change(type, GetAmount(type) + amount, amount);

    /// <summary>
    /// Does not check the balance: taking 5 from 3 stores -2. TrySubtract refuses instead.
    /// </summary>
    public static void Subtract(ResourceType type, long amount) => Change(type, GetAmount(type) - amount, -amount);

    /// <summary>
    /// Handlers receive a difference of 0 here, so they must read the new balance from the record.
    /// </summary>
    public static void SetAmount(ResourceType type, long amount) => Change(type, amount, 0);

    public static bool TrySubtract(ResourceType type, long amount)
    {
        if (!HasAmount(type, amount))
        {
            return false;
        }

        Subtract(type, amount);
        return true;
    }

    protected override void OnCreate()
    {
        var wallet = Wallet;
        if (wallet.IsInitialized)
        {
            return;
        }

        wallet.Resources = resourcesDatabase.Resources;
        wallet.Link = [];
        for (var i = 0; i < wallet.Resources.Length; i++)
        {
            var record = wallet.Resources[i];
            // On a duplicate type the first index stays, so lookups by type never reach the later
            // record, though it remains in Resources.
            if (!wallet.Link.TryAdd(record.ResourceType, i))
            {
                Logger.Error($"[Currency System]: Currency with type {record.ResourceType} added to database twice!");
            }

            record.Amount = StateManager.TryGetResourceBalance(record.ResourceType, out var saved)
                ? saved
                : record.DefaultAmount;
        }

        wallet.IsInitialized = true;
    }

    /// <summary>
    /// Clearing only the flag makes the next OnCreate reload, while the old records stay readable
    /// until then.
    /// </summary>
    protected override void OnDestroy() => Wallet.IsInitialized = false;

    private static void Change(ResourceType type, long balance, long difference)
    {
        var record = GetResourceData(type);
        record.Amount = balance;
        StateManager.SetResourceBalance(type, balance);
        record.InvokeChangeEvent(difference);
    }

    private sealed class WalletState
    {
        public ResourceData[] Resources { get; set; } = [];

        public Dictionary<ResourceType, int> Link { get; set; } = [];

        public bool IsInitialized { get; set; }
    }
}
