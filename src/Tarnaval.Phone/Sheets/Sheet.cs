namespace Tarnaval.Phone;

/// <summary>One of the phone's own screens, for <see cref="SimulatedPhone.Cover"/>. The back key cancels it.</summary>
public abstract class Sheet : View, IBackable
{
    /// <summary>Leaves without doing what the sheet is for.</summary>
    public abstract void Cancel();

    /// <summary>Takes the sheet away and gives its one answer; a second call in the same frame does nothing.</summary>
    protected void Close(Action answer)
    {
        if (Doomed)
            return;
        Destroy();
        answer();
    }

    public bool Back()
    {
        Cancel();
        return true;
    }
}
