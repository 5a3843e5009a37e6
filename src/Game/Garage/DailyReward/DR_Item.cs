/*
 * Shows one calendar day and passes its claim on to DR_Manager. The manager spawns a tile, calls
 * Initialized once, then picks Collected, Unlock or Lock by the current day and the stored stage;
 * the tile changes its own look only when it is claimed. The three look methods go through Look,
 * so the parts and the button change together.
 */
using System.Globalization;
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.DailyReward;

/// <summary>One day's tile, in one of three looks: collected, claimable or locked.</summary>
public sealed class DR_Item : Component
{
    public required Image m_ImageItem { get; init; }
    public required Label m_TextCount { get; init; }

    /// <summary>Shown only in the claimable look, since a claim does not check the stored stage.</summary>
    public required Button m_BtnClaim { get; init; }

    public required SceneObject m_pUnlock { get; init; }
    public required SceneObject m_pUnlockNotCollcted { get; init; }
    public required SceneObject m_pCollcted { get; init; }
    public required SceneObject m_pLock { get; init; }

    /// <summary>The day's number, from 1.</summary>
    public required Label m_TextDay { get; init; }

    public int m_Id { get; private set; }

    public DR_Manager.StageItem CurrentStage => PlayerProfile.GetStageItem(m_Id);

    public void Initialized(DR_Manager.DR_Item_Config config, int id)
    {
        m_Id = id;
        m_TextDay.Text = id.ToString(CultureInfo.InvariantCulture);
        m_ImageItem.Sprite = config.sprite;
        // A count of 500 reads "$500" for money, and a count of 3 reads "x3" for boxes and cards.
        // A reward of none of these kinds leaves the label's text as it was.
        if (config.CardGame == Card_Game.MONEY)
            m_TextCount.Text = string.Format(CultureInfo.InvariantCulture, "${0}", config.count);
        else if (config.CardGame is Card_Game.SILVERBOX or Card_Game.GOLDENBOX || config.CardModernise != Card_Modernise.None)
            m_TextCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", config.count);
        // Each call adds another handler, so calling this twice on one tile would make a single
        // press claim twice.
        m_BtnClaim.Clicked += Claim;
    }

    public void Claim()
    {
        PlayerProfile.SetStageItem(DR_Manager.StageItem.Collected, m_Id);
        // Ids start at 1 and the manager's config array at 0, so day 3 grants index 2.
        DR_Manager.instance?.SetReward(m_Id - 1);
        Collected();
    }

    public void Collected() => Look(collected: true, unlock: false, notCollected: false, locked: false);

    public void Unlock() => Look(collected: false, unlock: true, notCollected: true, locked: false);

    /// <summary>
    /// The m_pUnlock part stays on here too; m_pLock and m_pUnlockNotCollcted are what tell a
    /// locked tile from a claimable one.
    /// </summary>
    public void Lock() => Look(collected: false, unlock: true, notCollected: false, locked: true);

    public static void Enable(SceneObject obj) => obj.SetActive(true);

    public static void Disable(SceneObject obj) => obj.SetActive(false);

    private void Look(bool collected, bool unlock, bool notCollected, bool locked)
    {
        m_pCollcted.SetActive(collected);
        m_pUnlock.SetActive(unlock);
        m_pUnlockNotCollcted.SetActive(notCollected);
        m_pLock.SetActive(locked);
        m_BtnClaim.Interactable = notCollected;
    }
}
