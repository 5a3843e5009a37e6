using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Garage.Tutorial;

/// <summary>
/// Walks a new player through the garage, one step at a time. It lives in every garage, also when no tutorial runs,
/// because the shop asks it whether purchases are free.
/// </summary>
public sealed class TutorialManager : SingletoneNulleble<TutorialManager>
{
    public List<SceneObject> m_HiddenTutorialObjects { get; init; } = [];
    public List<TutorialElement> m_MaskElements { get; } = [];
    public required TutorialDialogLargePanel m_LargeDialogPanel { get; init; }
    public required TutorialDialogSmallPanel m_SmallDialogPanel { get; init; }
    public required InverseMaskPanel m_MaskPanel { get; init; }
    public required TutorialConfig m_Config { get; init; }

    /// <summary>The shop reads the same flag through its own switch, which this keeps in step.</summary>
    public bool IsTutorialActive1
    {
        get;
        set => field = ModerniseManager.IsTutorialActive = value;
    }
    public int m_CurrentIndexMessage { get; private set; }
    public bool m_IsBuyCar { get; private set; }
    public bool m_IsBuyCarColor { get; private set; }
    public TutorialDialogMessage? m_CurrentMessage { get; private set; }
    public TutorialElement? m_CurentElement { get; private set; }

    private TutorialConfig? pendingConfig;

    protected override void WhenCreated()
    {
        m_MaskPanel.Close();
        m_LargeDialogPanel.Close();
        m_SmallDialogPanel.Close();
    }

    // After the showroom has set itself up, on every entry to the garage; a finished tutorial does nothing.
    protected override void FirstFrame() => Init();

    protected override void EachFrame()
    {
        // A step ended by a click begins here, in the same frame: after every handler of that click has opened what it
        // opens, and before the frame is drawn, so the player never sees the garage bare between two steps.
        if (pendingConfig is { } config)
        {
            pendingConfig = null;
            StartRoutine(ShowMessage(config));
        }
        if (IsTutorialActive1 && m_CurentElement is not null)
            UdateMaskPanel();
    }

    protected override void WhenDestroyed()
    {
        // Leaving the garage mid-way must not leave the step's free spending in force for the rest of the run.
        if (IsTutorialActive1)
            PlayerProfile.UnlimitedCurrency?.Reset();
        IsTutorialActive1 = false;
        ListenForColour(false);
    }

    public void Init()
    {
        // The return from a career race opens the season's levels over the menu that the steps point into, so the
        // tutorial waits for the next visit, as the popups do.
        if (m_Config.IsComplete() || PopupManager.instance?.IsReturnFromCareer == true)
        {
            SceneObject.SetActive(false);
            return;
        }

        m_MaskElements.Clear();
        m_MaskElements.AddRange(World.Current.Roots.SelectMany(static root => root.GetAllInChildren<TutorialElement>(includeInactive: true)));
        StartTutorial(m_Config);
    }

    public void StartTutorial(TutorialConfig config)
    {
        IsTutorialActive1 = true;
        m_CurrentIndexMessage = 0;
        HideTutorialObjects();
        StartRoutine(ShowMessage(config));
    }

    public void EndTutorial()
    {
        PlayerProfile.UnlimitedCurrency?.Reset();
        IsTutorialActive1 = false;
        m_Config.SetComplete();
        ShowTutorialObjects();
    }

    public void HideTutorialObjects() => m_HiddenTutorialObjects.Where(static it => it.IsAlive).ToList().ForEach(static it => it.SetActive(false));

    public void ShowTutorialObjects() => m_HiddenTutorialObjects.Where(static it => it.IsAlive).ToList().ForEach(static it => it.SetActive(true));

    public IEnumerator<Wait> ShowMessage(TutorialConfig config)
    {
        (m_IsBuyCar, m_IsBuyCarColor) = (false, false);
        m_MaskPanel.Close();
        m_LargeDialogPanel.Close();
        m_SmallDialogPanel.Close();
        if (m_CurrentMessage is { } previous)
            foreach (var element in previous.m_HideElements)
                ShowElement(element);

        if (m_CurrentIndexMessage >= config.Messages.Count)
        {
            EndTutorial();
            yield break;
        }

        var step = m_CurrentMessage = config.Messages[m_CurrentIndexMessage];
        ShowAnOwnedCar();
        // A copy: the grant is cleared in place when the lesson ends or is left, and the authored step must keep its own for the next time.
        PlayerProfile.UnlimitedCurrency = step.m_UnlimitedCurrency.Copy();
        foreach (var element in step.m_HideElements)
            HideElement(element);

        switch (step.m_WaitType)
        {
            case TutorialWaitType.DontGive:
                // Nothing to wait for: a frame here would be a frame with neither the last step nor this one on screen.
                break;
            case TutorialWaitType.WaitForSeconds:
                yield return Wait.Seconds(step.m_SecondsWait);
                break;
            case TutorialWaitType.PurshaseCar:
                if (GarageController.instance is { } showroom)
                    showroom.OnCarPurshase += BuyCarHandler;
                yield return Wait.Until(() => m_IsBuyCar);
                break;
            case TutorialWaitType.PurshaseCarСolor:
                ListenForColour(true);
                yield return Wait.Until(() => m_IsBuyCarColor);
                break;
            default:
                throw new InvalidOperationException($"Tutorial message\nUnknown type {step.m_WaitType}.");
        }

        if (step.m_IsSendEventInMetrica && step.m_MessageEventInMetrica.Length > 0)
            Metrica.instance.Report_TutorialShowMessage(step.m_MessageEventInMetrica);
        foreach (var key in step.m_ClickButtons)
            UIGarageManager.instance?.ListenerButtons(key);

        switch (step.m_MessageType)
        {
            case TutorialMessageType.Large:
                m_LargeDialogPanel.Open(step.Header, step.Message);
                m_LargeDialogPanel.OnDisableEvent += LargeMessageComplete;
                break;
            case TutorialMessageType.Small:
                m_SmallDialogPanel.Open(step.Header, step.Message);
                if (step.m_IsUseMask && step.m_TargetMaskElement != TutorialElementType.None)
                    Highlight(step.m_TargetMaskElement, SmallMessageComplete);
                break;
            case TutorialMessageType.OnlyMask:
                if (step.m_TargetMaskElement != TutorialElementType.None)
                    Highlight(step.m_TargetMaskElement, MaskElementComplete);
                break;
            default:
                throw new InvalidOperationException($"Tutorial message\nUnknown type{step.m_MessageType}.");
        }
    }

    public void HideElement(TutorialElementType type) => Find(type)?.SceneObject.SetActive(false);

    public void ShowElement(TutorialElementType type) => Find(type)?.SceneObject.SetActive(true);

    public void MaskElementComplete(TutorialElement element) => CompleteHighlight(element, MaskElementComplete);

    public void SmallMessageComplete(TutorialElement element) => CompleteHighlight(element, SmallMessageComplete);

    public void LargeMessageComplete(Panel panel)
    {
        m_LargeDialogPanel.OnDisableEvent -= LargeMessageComplete;
        Next();
    }

    public void BuyCarHandler(CarModernise car)
    {
        if (GarageController.instance is { } showroom)
            showroom.OnCarPurshase -= BuyCarHandler;
        m_IsBuyCar = true;
    }

    /// <summary>The first of a body, caliper or rim colour bought; later ones are not heard.</summary>
    public void BuyColorVehicleHandler()
    {
        ListenForColour(false);
        m_IsBuyCarColor = true;
    }

    private void ListenForColour(bool isListening)
    {
        if (ModerniseManager.instance is not { } shop)
            return;
        shop.OnBuyColorVehicle -= BuyColorVehicleHandler;
        shop.OnBuyColorCalipers -= BuyColorVehicleHandler;
        shop.OnBuyColorDisks -= BuyColorVehicleHandler;
        if (!isListening)
            return;
        shop.OnBuyColorVehicle += BuyColorVehicleHandler;
        shop.OnBuyColorCalipers += BuyColorVehicleHandler;
        shop.OnBuyColorDisks += BuyColorVehicleHandler;
    }

    public void UdateMaskPanel()
    {
        if (m_CurentElement is { IsAlive: true } element)
            m_MaskPanel.Open(element.RectTransform, element.Ofsets);
    }

    private void Highlight(TutorialElementType type, Action<TutorialElement> complete)
    {
        if (Find(type) is not { IsAlive: true } element)
        {
            // The content check refuses such a step; should one slip through, the player is not left on it.
            Log.Info($"Tutorial message\nNo element {type}.");
            Next();
            return;
        }
        // A screen opened in the moment before the step, such as the daily reward, would cover a control of the main
        // menu, and the mask would leave nothing to click.
        if (UIGarageManager.instance is { } garage && element.SceneObject.GetInParents<MainMenu_Panel>() == garage.MainMenu)
            garage.InitPanel();
        m_CurentElement = element;
        // The control may have been shown only a moment ago by the click that ended the last step; its place is known
        // once its screen is laid out, and the hole goes there in the frame that first draws it.
        var top = element.RectTransform;
        while (top.ParentRect is { } parent)
            top = parent;
        top.LayOut();
        m_MaskPanel.Open(element.RectTransform, element.Ofsets);
        element.OnClick += complete;
    }

    private void CompleteHighlight(TutorialElement element, Action<TutorialElement> handler)
    {
        element.OnClick -= handler;
        m_CurentElement = null;
        Next();
    }

    private void Next()
    {
        m_CurrentIndexMessage++;
        pendingConfig = m_Config;
    }

    // Every step is about the player's own car: on one still for sale the tuning button gives way to the price, and the
    // mask would leave nothing to click. A damaged save that owns no car is given its first one back before this.
    private static void ShowAnOwnedCar()
    {
        if (GarageController.instance is not { } showroom || PlayerProfile.GetStatusBuyCar(showroom.GetIdCarCarByIndex(showroom.m_Index)))
            return;
        var owned = Enumerable.Range(0, showroom.Configs.Count).FirstOrDefault(index => PlayerProfile.GetStatusBuyCar(showroom.GetIdCarCarByIndex(index)), -1);
        if (owned >= 0)
            showroom.CreateNewCar(owned);
    }

    private TutorialElement? Find(TutorialElementType type) => m_MaskElements.Find(element => element.ElementType == type);
}
