using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>
/// A till where a cashier serves one customer at a time. It stays inactive until its building opens it; then it
/// wakes the cashier that waits, switched off, below it.
/// </summary>
public partial class CashRegisterBehavior : Component
{
    /// <summary>Shown once the register is active.</summary>
    public SceneObject? cashModel;

    private ISellPriceProvider? _priceProvider;
    private HelperBehavior? _cashier;
    private float _processingTime = 1f;
    private bool _isBusy;

    /// <summary>After each checkout: the coins paid, and whether the player served.</summary>
    public event Action<long, bool>? OnCompleted;

    public bool IsActive { get; private set; }

    protected bool IsBusy => _isBusy;

    public virtual bool IsFree => !_isBusy;

    public virtual bool IsPlayer => false;

    public virtual void Init(ISellPriceProvider priceProvider)
    {
        _priceProvider = priceProvider;
        _cashier = Object.FindInChildren<HelperBehavior>();
        if (_cashier != null)
        {
            _cashier.Object.SetActive(true);
            _cashier.Init();
        }

        cashModel?.SetActive(true);
        IsActive = true;
    }

    /// <summary>Seconds a customer.</summary>
    public void SetProcessingTime(float seconds) => _processingTime = seconds;
}
