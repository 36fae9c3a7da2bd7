/*
 * Parses JSON text by recursive descent in a single forward pass. ParseValue peeks at the next
 * token and picks the method that reads it; objects and arrays call ParseValue again for each
 * item, one level deeper. A failure anywhere turns Success off for good, which ends the loops of
 * all enclosing containers. As null is also a valid value, the result means something only while
 * Success is true.
 */
using System.Globalization;
using System.Text;

namespace Kestrovar;

public static partial class GenericsJSONParser
{
    /// <summary>One pass over a text. It is lenient about commas: they may be missing or repeated.</summary>
    sealed class Reader(string json)
    {
        /// <summary>
        /// The trailing sign lets "5-" read as -5.
        /// </summary>
        const NumberStyles NumberForm = NumberStyles.Float | NumberStyles.AllowTrailingSign;

        /// <summary>
        /// Shared by all strings of the pass; strings do not nest, so clearing it at the start of
        /// each is enough.
        /// </summary>
        readonly StringBuilder _text = new(BUILDER_CAPACITY);
        int _index;

        public bool Success { get; private set; } = true;

        /// <summary>
        /// Peeking leaves the opening token for the chosen method to consume. At MaxDepth a bracket
        /// matches no container case, falls to the last one and fails, which bounds the recursion.
        /// </summary>
        public object? ParseValue(int depth) => lookAhead() switch
        {
            TOKEN_STRING => parseString(),
            TOKEN_NUMBER => parseNumber(),
            TOKEN_CURLY_OPEN when depth < MaxDepth => parseObject(depth + 1),
            TOKEN_SQUARED_OPEN when depth < MaxDepth => parseArray(depth + 1),
            TOKEN_TRUE or TOKEN_FALSE => nextToken() == TOKEN_TRUE,
            _ => nextToken() == TOKEN_NULL ? null : fail<object>(),
        };

        Dictionary<string, object?>? parseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            nextToken();
            while (hasItemBefore(TOKEN_CURLY_CLOSE))
            {
                var name = parseString();
                if (!Success || nextToken() != TOKEN_COLON)
                    return fail<Dictionary<string, object?>>();
                // A repeated name keeps its last value: {"a":1,"a":2} gives 2.
                members[name!] = ParseValue(depth);
            }
            return Success ? members : null;
        }

        List<object?>? parseArray(int depth)
        {
            var items = new List<object?>();
            nextToken();
            while (hasItemBefore(TOKEN_SQUARED_CLOSE))
                items.Add(ParseValue(depth));
            return Success ? items : null;
        }

        /// <summary>Moves to a container's next item; false at its closing token, which is consumed, or on failure.</summary>
        bool hasItemBefore(int closingToken)
        {
            // In an array, [,1,,2 3] reads as the three items 1, 2 and 3.
            while (lookAhead() == TOKEN_COMMA)
                nextToken();

            var token = lookAhead();
            // The text ended, or its next character starts no token.
            if (token == TOKEN_NONE)
                Success = false;
            else if (token == closingToken)
                nextToken();
            return Success && token != closingToken;
        }

        string? parseString()
        {
            skipWhitespace();
            _index++;
            _text.Clear();
            while (_index < json.Length)
            {
                var c = json[_index++];
                if (c == '"')
                    return _text.ToString();

                // A backslash at the very end adds nothing; the loop then stops and the string
                // fails as unclosed.
                if (c != '\\')
                    _text.Append(c);
                else if (_index < json.Length && !parseEscape())
                    return fail(_index + 4 <= json.Length ? "" : null);
            }
            return fail<string>();
        }

        bool parseEscape()
        {
            var letter = json[_index++];
            if (letter == 'u')
            {
                var digits = _index + 4 <= json.Length ? json.AsSpan(_index, 4) : [];
                if (!ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code))
                    return false;
                _text.Append((char)code);
                _index += 4;
            }
            else if (letter == '/')
                _text.Append(letter);
            else if (EscapeLetters.IndexOf(letter) is >= 0 and var known)
                _text.Append(Escaped[known]);
            // A letter missing from EscapeLetters is dropped with its backslash and does not fail
            // the text.
            return true;
        }

        double parseNumber()
        {
            skipWhitespace();
            var start = _index;
            // Takes any run of these characters and leaves the judging to TryParse, so 1-2 fails
            // as a whole.
            while (_index < json.Length && "0123456789+-.eE".Contains(json[_index]))
                _index++;

            var digits = json.AsSpan(start, _index - start);
            // 1e999 parses to infinity, so the finite test is what rejects it.
            return double.TryParse(digits, NumberForm, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
                ? number
                : fail(0.0);
        }

        int lookAhead()
        {
            var start = _index;
            var token = nextToken();
            _index = start;
            return token;
        }

        /// <summary>
        /// Consumes a whole word or punctuation mark, but just the first character of a string or
        /// number. Those are therefore read after lookAhead, which puts the index back.
        /// </summary>
        int nextToken()
        {
            skipWhitespace();
            if (_index >= json.Length)
                return TOKEN_NONE;

            var (token, length) = json.AsSpan(_index) switch
            {
                ['{', ..] => (TOKEN_CURLY_OPEN, 1),
                ['}', ..] => (TOKEN_CURLY_CLOSE, 1),
                ['[', ..] => (TOKEN_SQUARED_OPEN, 1),
                [']', ..] => (TOKEN_SQUARED_CLOSE, 1),
                [',', ..] => (TOKEN_COMMA, 1),
                [':', ..] => (TOKEN_COLON, 1),
                ['"', ..] => (TOKEN_STRING, 1),
                ['-' or (>= '0' and <= '9'), ..] => (TOKEN_NUMBER, 1),
                var rest when rest.StartsWith("false") => (TOKEN_FALSE, 5),
                var rest when rest.StartsWith("true") => (TOKEN_TRUE, 4),
                var rest when rest.StartsWith("null") => (TOKEN_NULL, 4),
                _ => (TOKEN_NONE, 0),
            };
            _index += length;
            return token;
        }

        void skipWhitespace()
        {
            while (_index < json.Length && " \t\n\r".Contains(json[_index]))
                _index++;
        }

        T? fail<T>(T? result = default)
        {
            Success = false;
            return result;
        }
    }
}
