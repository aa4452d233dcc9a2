/// <summary>Lets a scene wire a short vibration to an event.</summary>
public class Vibro : Component
{
    public void TakeVibro(bool activve)
    {
        if (activve)
            Device.Vibrate();
    }
}
