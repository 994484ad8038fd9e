#!/usr/bin/env bash
# Runs a development tool: ./tool --help lists them.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh
case "${1:-}" in
  sounds) need sounds ;;
  *) need game virtual_screen ;;
esac
build tools/Lillyhop.Tools
exec dotnet tools/Lillyhop.Tools/bin/Release/net10.0/Lillyhop.Tools.dll "$@"
