/*
 * Splits the text of an expression into tokens for ExpressionParser, which calls NextToken
 * whenever it has used one up. The position in _index only moves forward, and once the text is
 * used up each further call gives End again.
 */
namespace Quorvane.Vellomar.Utility.Formulas;

internal enum TokenKind
{
    End,
    Number,
    Identifier,
    Plus,
    Minus,
    Star,
    Slash,
    Caret,
    LParen,
    RParen,
}

internal readonly record struct Token(TokenKind Kind, string Lexeme);

/// <summary>Cuts an expression into tokens, one at a time.</summary>
internal sealed class Tokenizer(string text)
{
    private int _index;

    public Token NextToken()
    {
        ReadWhile(char.IsWhiteSpace);
        if (_index == text.Length)
        {
            return new Token(TokenKind.End, "");
        }

        var first = text[_index];
        // A dot starts a number only before a digit, so .5 is one and a lone dot throws below.
        // Past the end, ElementAtOrDefault gives a null character instead of throwing.
        if (char.IsDigit(first) || (first == '.' && char.IsDigit(text.ElementAtOrDefault(_index + 1))))
        {
            return new Token(TokenKind.Number, ReadWhile(next => char.IsDigit(next) || next == '.'));
        }

        if (char.IsLetter(first) || first == '_')
        {
            return new Token(TokenKind.Identifier, ReadWhile(next => char.IsLetterOrDigit(next) || next == '_'));
        }

        var kind = first switch
        {
            '+' => TokenKind.Plus,
            '-' => TokenKind.Minus,
            '*' => TokenKind.Star,
            '/' => TokenKind.Slash,
            '^' => TokenKind.Caret,
            '(' => TokenKind.LParen,
            ')' => TokenKind.RParen,
            _ => throw new FormatException($"Unexpected char '{first}' at {_index}"),
        };
        // Moved on only after the switch, so the error message above names the position of the
        // offending character.
        _index++;
        return new Token(kind, first.ToString());
    }

    /// <summary>
    /// Gives an empty string, and stays in place, when the first character does not belong.
    /// </summary>
    private string ReadWhile(Func<char, bool> belongs)
    {
        var start = _index;
        while (_index < text.Length && belongs(text[_index]))
        {
            _index++;
        }

        return text[start.._index];
    }
}
