/*
 * Turns the text of an expression into a tree of AstNode, with one token of lookahead in _current.
 * Each precedence level has a method that calls the next tighter one: Parse for sums, then
 * ParseTerm, ParsePower, ParseUnary and ParsePrimary, which returns to Parse inside parentheses.
 * Malformed input ends in a FormatException.
 */
using System.Globalization;

namespace Quorvane.Vellomar.Utility.Formulas;

/// <summary>Reads one expression by recursive descent. Whatever follows it is left unread.</summary>
internal sealed class ExpressionParser
{
    private readonly Tokenizer _tokens;
    private Token _current;

    public ExpressionParser(string text)
    {
        _tokens = new Tokenizer(text);
        // The parse methods expect _current to be loaded already, so a bad first character throws
        // from the constructor.
        _current = _tokens.NextToken();
    }

    public AstNode Parse() => ParseChain(ParseTerm, TokenKind.Plus, TokenKind.Minus);

    private AstNode ParseTerm() => ParseChain(ParsePower, TokenKind.Star, TokenKind.Slash);

    /// <summary>Operands joined by either of two operators, from left to right.</summary>
    private AstNode ParseChain(Func<AstNode> parseOperand, TokenKind one, TokenKind other)
    {
        var node = parseOperand();
        while (_current.Kind == one || _current.Kind == other)
        {
            var symbol = Eat(_current.Kind)[0];
            // The tree so far becomes the left operand, so 10 - 4 - 3 is (10 - 4) - 3 = 3.
            node = new BinaryNode(symbol, node, parseOperand());
        }

        return node;
    }

    private AstNode ParsePower()
    {
        var node = ParseUnary();
        // Recursing on the right side groups from the right: 2^3^2 is 2^9 = 512. The exponent may
        // carry a sign, as in 2^-1.
        return TryEat(TokenKind.Caret) ? new BinaryNode('^', node, ParsePower()) : node;
    }

    /// <summary>A sign binds tighter than a power, so -2^2 is 4.</summary>
    private AstNode ParseUnary()
    {
        if (TryEat(TokenKind.Plus))
        {
            return ParseUnary();
        }

        return TryEat(TokenKind.Minus) ? new UnaryNode('-', ParseUnary()) : ParsePrimary();
    }

    private AstNode ParsePrimary() => _current.Kind switch
    {
        TokenKind.LParen => ParseParenthesised(),
        TokenKind.Identifier => ParseName(),
        TokenKind.Number => ParseNumber(),
        _ => throw new FormatException($"Unexpected token: {_current.Kind} ({_current.Lexeme})"),
    };

    private AstNode ParseParenthesised()
    {
        Eat(TokenKind.LParen);
        var inner = Parse();
        Eat(TokenKind.RParen);
        return inner;
    }

    private AstNode ParseName()
    {
        var name = Eat(TokenKind.Identifier);
        // A parenthesis after a name makes it a call, even with white space between them, and
        // whatever the name is.
        return _current.Kind == TokenKind.LParen ? new CallNode(name, ParseParenthesised()) : new VariableNode(name);
    }

    private NumberNode ParseNumber()
    {
        var lexeme = Eat(TokenKind.Number);
        // The tokenizer takes any run of digits and dots, so a lexeme such as 1.2.3 is only
        // rejected here.
        return double.TryParse(lexeme, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? new NumberNode(value)
            : throw new FormatException($"Bad number: {lexeme}");
    }

    private string Eat(TokenKind expected)
    {
        // Copied first, because TryEat replaces _current when it succeeds.
        var (kind, lexeme) = _current;
        return TryEat(expected) ? lexeme : throw new FormatException($"Expected {expected}, got {kind} ({lexeme})");
    }

    private bool TryEat(TokenKind kind)
    {
        if (_current.Kind != kind)
        {
            return false;
        }

        _current = _tokens.NextToken();
        return true;
    }
}
