#!/usr/bin/env bash
# Runs a development tool: ./tool --help lists them.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build tools/Lillyhop.Tools -c Release --nologo -v quiet -clp:NoSummary >&2
exec dotnet tools/Lillyhop.Tools/bin/Release/net10.0/Lillyhop.Tools.dll "$@"
