namespace Velmora.Game.Progression;

public sealed class CompletedChallengeHandler : PopupBehaviour
{
    /// <summary>Pays the reward of the challenge at a position of today's list, and shows it.</summary>
    public void SetCompletedInterface(int position) { } // TODO
}
