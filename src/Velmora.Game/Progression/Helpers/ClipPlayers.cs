namespace Velmora.Progression;

/// <summary>Ways of playing clips on screens that come and go.</summary>
public static class ClipPlayers
{
    extension(ClipPlayer player)
    {
        /// <summary>Plays the default clip now, and again whenever its screen is shown.</summary>
        public void KeepPlaying()
        {
            player.PlaysWhenEnabled = true;
            player.Play();
        }

        /// <summary>Plays a clip and waits for as long as it lasts.</summary>
        public Wait PlayThrough(string clip) => Wait.Seconds(player.Play(clip) ? player.Playing!.Seconds : 0);
    }
}
