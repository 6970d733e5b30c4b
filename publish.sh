#!/usr/bin/env bash
# Makes self-contained, ready-to-run archives in artifacts/release: for the named systems, or for all three.
set -eu
cd "$(dirname "$0")"
source tools/scripts/packages.sh
source tools/scripts/licences.sh

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)
version=$(dotnet msbuild src/desktop -getProperty:Version)

for system in "${systems[@]}"; do
  name=kaldrune-$version-$system
  folder=artifacts/release/$system/kaldrune
  rm -rf "$folder" "artifacts/release/$name".*

  # A build of its own, so that restoring for another system leaves the everyday one alone.
  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "$folder" \
    --artifacts-path artifacts/publishing -p:PublishReadyToRun=true -p:DebugType=none --verbosity quiet
  find "$folder" -name '*.pdb' -delete
  gather_licences "$folder"

  if [[ $system == win-* ]]; then
    need_packages zip
    (cd "$folder/.." && zip -qr "../$name.zip" kaldrune)
  else
    tar -czf "artifacts/release/$name.tar.gz" -C "$folder/.." kaldrune
  fi
  echo "Made" "artifacts/release/$name".*
done
