using Strivo.Engine;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// Measures the contest: kicks taken one after another in a built penalty scene (the referee stood aside),
/// either the user's, aimed as a sensible player would (to a side, low to middle height, firm), against the
/// computer keeper, or the computer's against a keeper who guesses a dive. Runs headless; the caller steps
/// the world through <paramref name="step"/>.
/// </summary>
public static class PenaltyTrial
{
    public sealed record Result(int Kicks, int Goals, int Saves)
    {
        public float GoalShare => Kicks == 0 ? 0 : Goals / (float)Kicks;
    }

    public static Result Run(Zelt_PenaltyManager referee, int kicks, bool userKicks, Action step)
    {
        referee.Enabled = false;
        var shooter = referee._PS!;
        var keeper = World.FindObjectOfType<PenaltyGoalKeeper>()!;
        var ball = referee._ball!;
        int goals = 0, saves = 0;
        bool? outcome = null;
        void Scored(PenaltyScoredEvent e) => outcome = true;
        void Missed(PenaltyMissedEvent e) => outcome = false;
        EventManager.Subscribe<PenaltyScoredEvent>(Scored);
        EventManager.Subscribe<PenaltyMissedEvent>(Missed);
        var rnd = World.Random;
        for (int k = 0; k < kicks; k++)
        {
            outcome = null;
            EventManager.Trigger(new PenaltyResetEvent(userKicks));
            shooter.underPlayerControl = userKicks;
            // A keeper who guesses: the computer's own dive, also while the user kicks.
            keeper.isUnderPlayerControl = false;
            if (userKicks)
            {
                for (int i = 0; i < 20; i++) step();
                float side = rnd.Range(0, 2) == 0 ? -1 : 1;
                shooter.Aim(side * rnd.Range(0.2f, 0.42f), rnd.Range(0.05f, 0.5f));
                shooter.currentPower = rnd.Range(6f, 16f);
                shooter.Shoot();
            }
            for (int i = 0; i < 60 * 12 && outcome == null; i++) step();
            if (outcome == true) goals++;
            else if (keeper.jumping && ball.Transform.Position.X < PenaltyTuning.Current.goalLineX) saves++;
        }
        EventManager.UnSubscribe<PenaltyScoredEvent>(Scored);
        EventManager.UnSubscribe<PenaltyMissedEvent>(Missed);
        return new Result(kicks, goals, saves);
    }
}
