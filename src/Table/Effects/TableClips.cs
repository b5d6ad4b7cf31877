/*
 * Registers on the table node one resting state and four clips for each seat, named like "P2_cut".
 * A clip gets its progress t from 0 to 1 and writes offsets, turns, scales and opacity straight
 * onto the shared card slots and the two pack halves, so what one clip leaves behind stays until
 * something writes it again. The cut, the deal and the taking also call AnimationEvents at set
 * seconds or at their end.
 */
using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using static HeartsVesk.Table.TableLayout;

namespace HeartsVesk.Table;

/// <summary>The states of the table: for each seat a shuffle, a cut, a deal and the taking of a trick.</summary>
/// <param name="pack">The two halves of the pack, the lower one first.</param>
internal sealed class TableClips(CardImage[] slots, CardImage[] pack, AnimationEvents events)
{
    public const string Rest = "AnimationTable";

    private const float SecondsPerCard = 0.05f;
    private const float HandOverSeconds = 0.35f;

    /// <summary>Ends just before the loop opens the next trick.</summary>
    private const float TakingSeconds = 0.97f;

    private static readonly Vector2 Stacked = new(-3, -4);

    public void AddTo(Node table, int cardsPerSeat)
    {
        table.States[Rest] = Clip.Still(PutBack);
        foreach (int i in Seats.All)
        {
            table.States[$"P{i}_shuffle"] = Shuffle(i);
            table.States[$"P{i}_cut"] = Cut(i);
            table.States[$"P{i}_distribute"] = Deal(i, cardsPerSeat * Seats.Count);
            table.States[$"P{i}_win"] = Take(i);
        }
    }

    /// <summary>
    /// The result is an offset from Centre, not a place on the table; the pack clips share this
    /// measure.
    /// </summary>
    private static Vector2 PackMoving(int from, int to, float t) => Vector2.Lerp(PackCentre(from), PackCentre(to), Ease.InOut(t)) - Centre;

    /// <summary>
    /// Resets each property that the clips write. A clip that changes a further property needs it
    /// added here.
    /// </summary>
    private void PutBack()
    {
        foreach (var card in slots.Concat(pack))
            (card.Offset, card.Scale, card.Rotation, card.Opacity, card.Raised) = (default, Vector2.One, 0, 1, false);
    }

    private Clip Shuffle(int seat) => new(0.66f, t =>
    {
        float apart = Ease.Arch(t);
        var middle = PackCentre(seat) - Centre;
        (pack[0].Offset, pack[0].Rotation) = (middle + new Vector2(-58 * apart, 6 * apart), -14 * apart);
        (pack[1].Offset, pack[1].Rotation) = (middle + Stacked + new Vector2(58 * apart, 6 * apart), 14 * apart);
    })
    { Loops = true };

    // The pack comes over from the shuffler; its top half is lifted off and goes underneath.
    private Clip Cut(int seat) => new Clip(1.8f, t =>
    {
        // The pack travels in the first 0.22 of 1.8 s, so it has arrived at about 0.4 s, before
        // CutCards is called at 0.5 s.
        var middle = PackMoving(Seats.Across(seat), seat, Ease.Between(t, 0, 0.22f));
        // The gap opens from 0.36 to 0.56, stays full until 0.7 and has closed by 0.92.
        float apart = Ease.InOut(Ease.Between(t, 0.36f, 0.56f)) - Ease.InOut(Ease.Between(t, 0.7f, 0.92f));
        pack[0].Rotation = pack[1].Rotation = 0;
        pack[0].Offset = middle + new Vector2(-60 * apart, 0);
        pack[1].Offset = middle + Stacked + new Vector2(62 * apart, 0);
        // The lower half comes to the front at 0.63, while the halves are fully apart, so the
        // change of order doesn't show.
        pack[0].Raised = t is > 0.63f and < 1;
    }).At(0.5f, () => events.CutCards(seat));

    private Clip Deal(int seat, int cards)
    {
        // With 52 cards this is 0.35 + 52 * 0.05 = 2.95 s. The clip runs on for Ease.Move, with
        // the pack hidden.
        float dealt = HandOverSeconds + (cards * SecondsPerCard);
        float seconds = dealt + Ease.Move;
        var clip = new Clip(seconds, t =>
        {
            float now = t * seconds;
            pack[0].Offset = PackMoving(Seats.After(seat, 3), seat, Ease.Between(now, 0, HandOverSeconds));
            // The upper half sinks onto the lower one as the cards go out, so the pack seems to
            // get thinner.
            pack[1].Offset = pack[0].Offset + (Stacked * (1 - Ease.Between(now, HandOverSeconds, dealt)));
            pack[0].Opacity = pack[1].Opacity = now < dealt ? 1 : 0;
        });

        for (int n = 0; n < cards; n++)
        {
            // Declared inside the loop, so that each callback keeps its own receiver.
            int receiver = Seats.After(seat, n);
            clip.At(HandOverSeconds + (n * SecondsPerCard), () => events.GiveCards(receiver));
        }

        return clip.AtEnd(events.IndicateEndOfDistribution);
    }

    // The last card lands, the winning card swells for a moment, and all four slide to the taker.
    private Clip Take(int seat) => new Clip(TakingSeconds, t =>
    {
        // Until Ease.Move seconds have passed the slots are left alone, as writing to them would
        // disturb the last card's flight.
        if (t * TakingSeconds <= Ease.Move)
            return;

        float gone = Ease.InOut(Ease.Between(t, 0.66f, 1));
        foreach (int i in Seats.All)
        {
            // The winning card grows to 1.14 by t = 0.42 and holds that until the slide starts at
            // 0.66.
            float swell = i == seat ? 0.14f * Ease.Out(Ease.Between(t, 0.26f, 0.42f)) : 0;
            slots[i].Raised = i == seat;
            slots[i].Offset = (SeatCentre(seat) - SlotCentre(i)) * gone;
            slots[i].Scale = new Vector2(float.Lerp(1 + swell, 0.35f, gone));
            slots[i].Opacity = 1 - Ease.Between(gone, 0.8f, 1);
        }
    }).At(0, events.IndicateStartAnimation).AtEnd(events.RemoveCards);
}
