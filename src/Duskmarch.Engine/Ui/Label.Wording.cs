namespace Duskmarch.Engine.Ui;

public sealed partial class Label
{
    private Dictionary<string, object>? _parameters;
    private Language? _translatedInto;
    private string? _term;
    private string _text = "";

    /// <summary>What the label says. Setting it shows exactly that text and lets go of any <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (_term is not null && _translatedInto != App.Text.Language)
                Translate(_term);
            return _text;
        }
        set
        {
            _term = null;
            Show(value);
        }
    }

    /// <summary>The term whose translation the label shows, in whatever language is chosen then or later.</summary>
    public string? Term
    {
        get => _term;
        set
        {
            if (_term != value)
                (_term, _translatedInto) = (value, null);
        }
    }

    /// <summary>Shows a term, with the values in place of {0}, {1} and so on.</summary>
    public void SetTerm(string term, params ReadOnlySpan<object> values)
    {
        Term = term;
        for (var i = 0; i < values.Length; i++)
            SetParameter($"{i}", values[i]);
    }

    /// <summary>Sets what stands in place of {name} in this and later terms.</summary>
    public void SetParameter(string name, object value)
    {
        (_parameters ??= [])[name] = value;
        _translatedInto = null;
    }

    private void Translate(string term)
    {
        var text = App.Text.Get(term);
        foreach (var (name, value) in _parameters ?? [])
            text = App.Text.Substitute(text, name, value);
        _translatedInto = App.Text.Language;
        Show(text);
    }

    private void Show(string text)
    {
        _isParsed &= _text == text;
        _text = text;
    }
}
