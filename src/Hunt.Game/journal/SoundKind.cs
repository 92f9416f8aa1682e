namespace Hunt.Game;

/// <summary>What an animal's sound tells the hunter; each kind of animal has a verb of its own for it.</summary>
public enum SoundKind
{
    /// <summary>The call it gives now and then while unalarmed.</summary>
    Call,
    Alarm,
    Bite,

    /// <summary>A predator starting its run at the player.</summary>
    Charge,
    Wings,
}
