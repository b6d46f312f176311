namespace Duskmarch.Engine.Rigs;

/// <summary>A node that animations switch on and off. Once opened it stays on for a frame, however long the frame is.</summary>
internal sealed class KeyedNode
{
    private bool _isNewlyOpen;
    private bool _isClosing;

    public Node? Node { get; set; }

    /// <summary>The track whose animation holds it open.</summary>
    public Track? Opener { get; private set; }

    public void Open(Track track)
    {
        (Opener, _isNewlyOpen, _isClosing) = (track, true, false);
        Node?.Show();
    }

    public void Close(bool atOnce)
    {
        _isClosing = _isNewlyOpen && !atOnce;
        if (_isClosing)
            return;
        Opener = null;
        Node?.Hide();
    }

    /// <summary>Begins a new frame.</summary>
    public void Settle()
    {
        _isNewlyOpen = false;
        if (_isClosing)
            Close(atOnce: true);
    }
}
